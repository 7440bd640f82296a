namespace Constant;

/// <summary>The label under which an editor shows a member of an enumeration. It changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNameAttribute(string label, params int[] order) : Attribute
{
    public string name = label;
    public int[] order = order;

    public EnumNameAttribute(string name)
        : this(name, [])
    {
    }
}
