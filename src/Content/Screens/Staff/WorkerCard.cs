using static HauntedPark.Content.Screens.Kit;

namespace HauntedPark.Content.Screens;

/// <summary>The pieces from which the staff screens make a worker's card.</summary>
internal static class WorkerCard
{
    /// <summary>The four properties in their order, each with its picture.</summary>
    public static readonly (WorkerPropertyType Type, string Icon)[] Properties =
    [
        (WorkerPropertyType.Earn, "money-bag"),
        (WorkerPropertyType.Serve, "tropical-drink"),
        (WorkerPropertyType.Clean, "broom"),
        (WorkerPropertyType.Scare, "ghost"),
    ];

    public static readonly Sprite IdleGround = Shape(0xE07B00, 18);
    public static readonly Sprite BusyGround = Shape(0x1FA535, 18);

    /// <summary>From an empty post's to that of four stars and more: the colours at the top and at the bottom.</summary>
    private static readonly (int Top, int Bottom)[] Backgrounds =
        [(0xDDE0F5, 0xC3C7E8), (0xC9D2E8, 0x98A2C4), (0x9FD4FF, 0x5F86F2), (0xE6B3FF, 0xAE5CF0), (0xFFEB9C, 0xFFB02E)];

    public static void RegisterSprites()
    {
        RegisterSprite("Image/WorkerIcon/lack",
            new LayeredSprite(new LayeredSprite.Layer(Emoji("bust-in-silhouette"), Scale: 0.75f)));
        RegisterSprite("Image/WorkerPropertyIcon/icon_scare", "face-screaming-in-fear");
        RegisterSprite("Image/WorkerPropertyIcon/icon_time", "high-voltage");
        Array.ForEach(Properties, property => RegisterSprite(WorkerLooks.PropertyIconPath(property.Type), property.Icon));
        foreach ((int level, (int top, int bottom)) in Backgrounds.Index())
        {
            RegisterSprite($"Image/workerBg/{level}", new ShapeSprite(top, Skin.Radius) { BottomColor = bottom });
        }
    }

    public static string NameKey(WorkerPropertyType property) => $"staff_{property.ToString().ToLowerInvariant()}";

    public static UIRect Portrait(float size, out ImageBox ground, out ImageBox face) =>
        Icon(out ground, size).Named("Portrait").With(Icon(out face, size * 0.94f).At(Anchor.Bottom));

    /// <summary>The ground and the figure of the card's next property, below any further content.</summary>
    public static UIRect Property(WorkerPopItemBase card, float fontSize, params UIRect[] heading)
    {
        UIRect tile = Column([.. heading, Label(out TextLabel figure, fontSize).Outlined()])
            .On(Skin.Slate, 18).Gap(2).Into(out ImageBox ground);
        card.propertyTexts.Add(figure);
        card.propertyBgs.Add(ground);
        return tile;
    }

    /// <summary>On white, where its red can be read.</summary>
    public static UIRect Salary(WorkerPopItemBase card) =>
        Chip(Color.White, Icon("coin", 36), Label(out card.salaryText, 28)).Gap(6).Pad(12, 6);

    /// <summary>The large card: the portrait beside the name, the properties and the facts.</summary>
    public static UIRect Large(WorkerPopItemBase card, UIRect portrait, out ImageBox goodAt, out TextLabel character) => Row(
        Column(portrait, Stars(size: 46).Into(out card.level)).Gap(12),
        Column(
            Row(Label(out card.nameText, Skin.Heading).Left().Flex(), Salary(card)),
            Paragraph(out TextLabel description, 28, Skin.Pale).Left().Tall(68).Set<TextLabel>(_ => card.desText = description),
            Row([.. Properties.Select(property =>
                Property(card, 40, Icon(property.Icon, 52), Caption(NameKey(property.Type), Skin.Small, Skin.Pale))
                    .Pad(6, 10).Wide(154))]).Gap(12),
            Row(
                Caption("staff_good_at", 28, Skin.Pale),
                Icon(out goodAt, 44),
                Spacer(),
                Caption("staff_trait", 28, Skin.Pale),
                Label(out character, 28))).Gap(10).Wide(652)).Gap(30);
}
