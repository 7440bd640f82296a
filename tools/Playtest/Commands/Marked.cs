/*
 * Reflection over the tool's own assembly finds each static method that carries a given attribute,
 * and Call then invokes one of them.
 */
using System.Reflection;

namespace HauntedPark.Playtest;

/// <summary>Finds the tool's static methods that carry an attribute.</summary>
internal static class Marked
{
    public static IEnumerable<(T Mark, MethodInfo Method)> With<T>()
        where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<T>()
        select (mark, method);

    /// <summary>
    /// DoNotWrapExceptions lets a verb's UsageException reach its own catch in Verbs.Run rather
    /// than inside a TargetInvocationException.
    /// </summary>
    public static void Call(this MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
