/*
 * Draws the card and talent pictures from emojis and shapes and registers them as resources under
 * string paths. Register is the entry point: it builds the title and info grounds of the qualities
 * at once, but hands over the card and talent faces as lambdas. Both faces look up the quality of
 * their id in CardConfig to choose their colours and take their picture layers from Subject. Back
 * stands apart, as a field that other code uses directly.
 */
using static HauntedPark.Content.Screens.Kit;
using Layer = HauntedPark.Engine.UI.LayeredSprite.Layer;

namespace HauntedPark.Content.Screens;

/// <summary>The pictures of the cards and the talents, which share their ids and their subjects.</summary>
public static class CardArt
{
    public const float TalentSize = 140;

    /// <summary>The back of every card.</summary>
    public static readonly Sprite Back = new LayeredSprite(
        new(Shape(Skin.Gold, 20)),
        new(new ShapeSprite(0x5B2BB5, 16) { BottomColor = 0x1E1160 }, 0.95f),
        new(new ShapeSprite(Skin.Gold.WithAlpha(0.55f), 12) { Stroke = 3 }, 0.84f),
        new(new GlowSprite(0xB98BFF), 0.95f),
        new(Emoji("crystal-ball"), 0.56f),
        new(Emoji("sparkles"), 0.18f, -0.26f, 0.3f),
        new(Emoji("sparkles"), 0.18f, 0.26f, -0.3f));

    /// <summary>The main subject of each id from 1 on, and the small one in front of it.</summary>
    private static readonly (string Main, string Detail)[] Subjects =
    [
        ("rolled-up-newspaper", "ghost"), ("running-shoe", "dashing-away"), ("admission-tickets", "coin"),
        ("hammer-and-wrench", "recycling-symbol"), ("adhesive-bandage", "red-heart"), ("bento-box", "hot-beverage"),
        ("popcorn", "lollipop"), ("building-construction", "triangular-ruler"), ("megaphone", "handshake"),
        ("honey-pot", "coin"), ("face-screaming-in-fear", "bat"), ("world-map", "compass"),
        ("camera-with-flash", "grinning-face"), ("open-book", "thumbs-up"), ("package", "label"),
        ("gem-stone", "four-leaf-clover"), ("office-worker", "clipboard"), ("selfie", "sparkling-heart"),
        ("money-mouth-face", "top-hat"), ("rabbit-face", "gem-stone"),
    ];

    /// <summary>The light and the dark ground of each quality from 1 on.</summary>
    private static readonly (Color Light, Color Dark)[] Grounds =
        [(0x8FE3C8, 0x238C8A), (0x7FB2FF, 0x3C43C9), (0xE58BFF, 0x7A22C4), (0xFFE375, 0xE97C12)];

    public static void Register()
    {
        // Qualities count from 1 and Grounds from 0, so quality 1 reads Grounds[0]; a card whose
        // quality lies outside 1 to 4 would make the faces below throw.
        for (int quality = 1; quality <= Grounds.Length; quality++)
        {
            (Color light, Color dark) = Grounds[quality - 1];
            RegisterSprite($"Image/Card/imgTitle_{quality}", new ShapeSprite(dark, 18) { BottomColor = dark.Shade(0.75f) });
            // The body runs from a mix of 35% dark colour and 65% Skin.Well down to plain
            // Skin.Well; the outline comes second so that it lies over the body.
            RegisterSprite($"Image/Card/imgInfoBg_{quality}", new LayeredSprite(
                new(new ShapeSprite(Color.Lerp(Skin.Well, dark, 0.35f), Skin.Radius) { BottomColor = Skin.Well }),
                new(new ShapeSprite(light, Skin.Radius) { Stroke = 4 })));
        }

        // A foreach variable is new for each pass, so each lambda keeps its own id; the counter of
        // a for loop would be shared, and the lambdas would see its last value.
        foreach (int id in Enumerable.Range(1, Subjects.Length))
        {
            Resources.Register($"Image/Card/imgCardIcon_{id}", () => CardFace(id));
            Resources.Register($"Image/TalentIcon/{id}", () => TalentFace(id));
        }
    }

    private static Sprite CardFace(int id)
    {
        (Color light, Color dark) = Grounds[CardConfig.CardItemConfigs[id].quality - 1];
        return new LayeredSprite(
        [
            new(Shape(Color.Lerp(light, Color.White, 0.5f), 20)),
            new(new ShapeSprite(light, 16) { BottomColor = dark }, 0.95f),
            .. Subject(id, height: 0.1f),
        ]);
    }

    private static Sprite TalentFace(int id)
    {
        (Color light, Color dark) = Grounds[CardConfig.CardItemConfigs[id].quality - 1];
        return new LayeredSprite(
        [
            new(Shape(Skin.Gold, ShapeSprite.Round)),
            new(new ShapeSprite(light, ShapeSprite.Round) { BottomColor = dark }, 0.91f),
            .. Subject(id, height: 0.03f),
        ])
        {
            NaturalSize = new Vector2(TalentSize),
        };
    }

    /// <summary>
    /// Gives the layers from back to front: glow, main emoji, detail. Ids count from 1, so id 20
    /// reads Subjects[19]. The offsets are fractions of the picture's size, with up positive:
    /// height 0.1 puts a card's detail at -0.05, while 0.03 puts a talent's at -0.12.
    /// </summary>
    private static Layer[] Subject(int id, float height) =>
    [
        new(new GlowSprite(Color.White), 0.8f, 0, height),
        new(Emoji(Subjects[id - 1].Main), 0.62f, -0.03f, height),
        new(Emoji(Subjects[id - 1].Detail), 0.3f, 0.22f, height - 0.15f),
    ];
}
