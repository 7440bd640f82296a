namespace HauntedPark.Content.Props;

/// <summary>What a shape is told about the model that it draws.</summary>
/// <param name="Level">From 1 to 4.</param>
/// <param name="Kind">The dressing that will be added, so that a door can stand ajar for a fright.</param>
public readonly record struct Finish(int Level, ItemType Kind)
{
    public bool IsScare => Kind == ItemType.JingXia;

    public bool IsPuzzle => Kind == ItemType.JieMi;

    /// <summary>The metal of handles and edges, which gets finer with the level.</summary>
    public Color Trim => Level switch
    {
        <= 2 => Palette.Chrome,
        3 => Palette.Brass,
        _ => Palette.Gold,
    };

    /// <summary>The main colour of a thing, which takes on the hue of its kind at the higher levels.</summary>
    public Color Paint(Color color)
    {
        Color hue = Kind switch
        {
            ItemType.FenWei => 0x2FA58C,
            ItemType.JieMi => 0x3D7BE8,
            _ => 0x7045D0,
        };

        // A warm colour mixed with these cool ones would turn to mud, so it only gets richer.
        bool isWarm = color.R - color.B > 0.2f;
        float share = Math.Max(0, Level - 2) * 0.2f;
        return isWarm ? color * Color.Lerp(Color.White, new Color(1.15f, 0.8f, 0.9f), share) : Color.Lerp(color, hue, share);
    }
}
