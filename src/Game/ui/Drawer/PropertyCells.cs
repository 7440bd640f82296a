/*
 * Turns property figures into text for rows of cells, where a cell's position is the property's
 * value. ShowSums writes a room's totals without gains, and ShowProp compares a prop's present
 * level with its next. Both go through Figure for rounding and Fill for the two labels, so each
 * cell needs children named by ValueText and GainText.
 */
using System.Globalization;
using static GameFramework.Building.PieceBehaviour;

namespace UI.Drawer;

/// <summary>Fills rows of figures. Cell k shows <see cref="ItemPropertyType"/> k, and what the next level adds to it.</summary>
public static class PropertyCells
{
    public const string ValueText = "valueText";
    public const string GainText = "valueAddText";

    public static void ShowSums(List<SceneObject> cells, Dictionary<ItemPropertyType, float> sums)
    {
        for (int k = 0; k < cells.Count; k++)
        {
            Fill(cells[k], Figure(sums.GetValueOrDefault((ItemPropertyType)k)), gain: null);
        }
    }

    /// <summary>An unbuilt prop shows its first level. A cell with nothing to say makes room for the others.</summary>
    public static void ShowProp(List<SceneObject> cells, PieceBehaviour piece)
    {
        Dictionary<ItemPropertyType, float> now = piece.GetProperty(ItemPropertyGetMethod.ItemUI, Math.Max(piece.Level, 1));
        // Null for an unbuilt prop and at the top level, where no gain is shown.
        Dictionary<ItemPropertyType, float>? next =
            piece.Level is > 0 and < Config.PIECE_MAX_LV
                ? piece.GetProperty(ItemPropertyGetMethod.ItemUI, piece.Level + 1) : null;
        for (int k = 0; k < cells.Count; k++)
        {
            var type = (ItemPropertyType)k;
            float value = now.GetValueOrDefault(type);
            // A property missing from the next level falls back to the present value, a change of
            // 0 and so no gain. From 10 to 12.5 gives "+2.5" and its unit.
            string? gain = next is null ? null : Gain(type, next.GetValueOrDefault(type, value) - value, piece.ItemType);
            // The unit stands by the value only without a next level; otherwise the gain carries
            // it.
            bool showsUnit = next is null && value != 0
                && (type != ItemPropertyType.Scare || piece.ItemType is ItemType.FenWei or ItemType.JingXia);
            Fill(cells[k], Figure(value) + (showsUnit ? Unit(type, piece.ItemType) : ""), gain);
            cells[k].SetActive(value != 0 || gain is not null);
        }
    }

    /// <summary>Only a change for the better is shown: less time, or more of anything else.</summary>
    private static string? Gain(ItemPropertyType type, float change, ItemType kind) => type == ItemPropertyType.Time
        ? (change < 0 ? Figure(change) : null)
        : (change > 0 ? $"+{Figure(change)}{Unit(type, kind)}" : null);

    private static string Unit(ItemPropertyType type, ItemType kind)
    {
        if (type is not (ItemPropertyType.Scare or ItemPropertyType.Mood))
        {
            return "";
        }

        // Scare of the kind FenWei counts per second, other scare and mood per time.
        string key = type == ItemPropertyType.Scare && kind == ItemType.FenWei ? "/秒" : "/次";
        return $"<color=#FFFFFF><size=22>{TextManager.instance.GetText(key)}</size></color>";
    }

    private static string Figure(float value) => Global.Round(value, 1).ToString(CultureInfo.InvariantCulture);

    private static void Fill(SceneObject cell, string value, string? gain)
    {
        cell.Child<TextLabel>(ValueText).Text = value;
        TextLabel gainLabel = cell.Child<TextLabel>(GainText);
        gainLabel.Text = gain ?? "";
        gainLabel.SetActive(gain is not null);
    }
}
