namespace HauntedPark.Content.Screens;

/// <summary>The colours, text sizes and signs that all screens share.</summary>
public static class Skin
{
    public const float Small = 24;
    public const float Body = 30;
    public const float Large = 36;
    public const float Heading = 44;

    /// <summary>The room between a standing view and the edge of the window.</summary>
    public const float Margin = 24;

    public const float Gap = 16;
    public const float Radius = 22;
    public const float Lip = 7;

    public static readonly Color Panel = 0x342580;
    public static readonly Color Well = 0x241A63;
    public static readonly Color Ink = 0x13154E;
    public static readonly Color Tile = 0x6E78F9;
    public static readonly Color Slate = 0x454CB8;
    public static readonly Color Pale = 0xCACEFF;
    public static readonly Color Go = 0x37CC45;
    public static readonly Color Gold = 0xFFC83A;
    public static readonly Color Orange = 0xF88C01;
    public static readonly Color Danger = 0xE2485E;
    public static readonly Color Scare = 0xFF5470;

    /// <summary>What a standing view puts behind its figures.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.9f);

    /// <summary>What a popup puts over the park.</summary>
    public static readonly Color Dim = ((Color)0x07061F).WithAlpha(0.68f);

    public static readonly Sprite Cross =
        new StrokeSprite(0.2f, [new(0.2f, 0.2f), new(0.8f, 0.8f)], [new(0.2f, 0.8f), new(0.8f, 0.2f)]);
    public static readonly Sprite Plus =
        new StrokeSprite(0.2f, [new(0.15f, 0.5f), new(0.85f, 0.5f)], [new(0.5f, 0.15f), new(0.5f, 0.85f)]);
    public static readonly Sprite Tick = new StrokeSprite(0.2f, [[new(0.15f, 0.5f), new(0.4f, 0.25f), new(0.85f, 0.75f)]]);
    public static readonly Sprite ArrowLeft = new StrokeSprite(0.2f, [[new(0.64f, 0.85f), new(0.3f, 0.5f), new(0.64f, 0.15f)]]);
    public static readonly Sprite ArrowRight = new StrokeSprite(0.2f, [[new(0.36f, 0.85f), new(0.7f, 0.5f), new(0.36f, 0.15f)]]);
    public static readonly Sprite Disc = new ShapeSprite(Color.White, ShapeSprite.Round);

    public static Color ColorOf(Look look) => look switch
    {
        Look.Go => Go,
        Look.Gold => 0xFFB012,
        Look.Orange => Orange,
        Look.Danger => Danger,
        Look.Quiet => Slate,
        Look.White => Color.White,
        _ => Tile,
    };

    /// <summary>A colour that can be read on a button.</summary>
    public static Color TextOn(Look look) => look is Look.White or Look.Gold ? Panel : Color.White;
}
