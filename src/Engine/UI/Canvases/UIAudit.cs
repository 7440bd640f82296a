namespace HauntedPark.Engine.UI;

/// <summary>Looks over what is on the screen for faults that a player would see.</summary>
public static class UIAudit
{
    /// <summary>The canvas units by which a line's empty leading may stick out.</summary>
    private const float Slack = 4;

    /// <summary>Text that does not fit, is clipped or lies outside its panel or the window; missing glyphs and sprites.</summary>
    public static List<string> Problems()
    {
        if (MasterCanvas.Current is not { } master)
        {
            return [];
        }

        master.Fit();
        return
        [
            .. from graphic in master.Object.GetAllInChildren<Graphic>()
               where graphic.Enabled && Canvases.IsVisible(graphic.Object) && Canvases.Opacity(graphic.Rect) * graphic.Alpha > 0
               let fault = graphic is TextLabel label ? Fault(label) : Fault(((ImageBox)graphic).Sprite)
               where fault is not null
               select $"{graphic.Object.Path}: {fault}",
        ];
    }

    private static string? Fault(Sprite? sprite) => sprite switch
    {
        null => "no sprite",
        FileSprite picture when !File.Exists(AssetFiles.PathOf(picture.File)) => $"no file {picture.File}",
        LayeredSprite layered => layered.Layers.Select(layer => Fault(layer.Sprite)).FirstOrDefault(fault => fault is not null),
        _ => null,
    };

    private static string? Fault(TextLabel label)
    {
        string missing = string.Concat(label.Text.Where(character => !Fonts.Has(character)).Distinct());
        string? fault = missing.Length > 0 ? $"has no glyph for {missing}"
            : label.Length == 0 ? null
            : label.Overflows ? $"does not fit {label.Rect.Width:0} x {label.Rect.Height:0}"
            : label.FontSize < TextLabel.SmallestFontSize ? "is too small"
            : Escape(label);
        return fault is null ? null : $"\"{label.Text}\" {fault}";
    }

    /// <summary>Follows the text up through its panel and its masks to the window.</summary>
    private static string? Escape(TextLabel label)
    {
        Rect text = label.TextArea.Grow(-MathF.Min(Slack, label.TextArea.Width / 2)).Transform(label.Rect.ToScreen);
        bool hasPanel = false;
        for (UIRect? box = label.Rect; box is not null; box = box.Parent)
        {
            if (box.Floats)
            {
                return null;
            }

            Rect bounds = box.ScreenRect;
            if (box.Object.Get<ScrollArea>() is { } scroll)
            {
                int across = 1 - scroll.Axis;
                bool sticksOut = text.Min[across] < bounds.Min[across] || text.Max[across] > bounds.Max[across];
                return sticksOut ? $"is clipped by {box.Name}" : null;
            }

            bool isPanel = !hasPanel && box.Object.Get<ImageBox>()?.Sprite is ShapeSprite;
            hasPanel |= isPanel;
            if ((isPanel || box.ClipsChildren || box.Parent is null) && !bounds.Contains(text))
            {
                return box.Parent is null ? "is outside the window" : $"is outside {box.Name}";
            }
        }

        return null;
    }
}
