namespace HauntedPark.Engine.Trees;

/// <summary>A value that several tasks, and the code outside their tree, read and write.</summary>
public sealed class Shared<T>(T value)
{
    public T Value { get; set; } = value;
}
