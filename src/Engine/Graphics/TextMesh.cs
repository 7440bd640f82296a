// PENDING
namespace HauntedPark.Engine;

public sealed class TextMesh : Component
{
    public string Text { get; set; } = "";
}
