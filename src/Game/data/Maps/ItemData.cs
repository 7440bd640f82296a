using System.Globalization;

namespace Managers.Data.SaveData;

/// <summary>The prop that stands on a slot, and its level.</summary>
public class ItemData
{
    public const int Unset = -1;

    /// <summary>Unset while the slot offers several props and none is chosen.</summary>
    public int id = Unset;

    public int Lv = Unset;

    public ItemData()
    {
    }

    /// <param name="text">The slot's entry in the room table.</param>
    public ItemData(string text) => id = ParseAlternatives(text) is [int only] ? only : Unset;

    /// <summary>The prop ids in a slot's entry of the room table.</summary>
    public static int[] ParseAlternatives(string text) =>
        [.. text.Split('|').Select(id => int.Parse(id, CultureInfo.InvariantCulture))];

    /// <summary>Takes from the patch what is still unset here.</summary>
    public void UpdateValue(ItemData patch)
    {
        if (id == Unset)
        {
            id = patch.id;
        }

        if (Lv == Unset)
        {
            Lv = patch.Lv;
        }
    }
}
