namespace Constant;

/// <summary>The label under which an editor shows a field. It changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorShow(string label) : Attribute
{
    public string label = label;
}
