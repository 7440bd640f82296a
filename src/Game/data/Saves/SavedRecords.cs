namespace Managers.Data.SaveData;

/// <summary>The save classes that have loaded, in the order in which they loaded.</summary>
public static class SavedRecords
{
    private static readonly List<ISavedRecord> LoadedList = [];

    public static IReadOnlyList<ISavedRecord> Loaded => LoadedList;

    /// <summary>
    /// Writes every loaded record as it stands, in the order of their loading, but the currencies last: the store keeps the
    /// order of saves, so what they paid for is stored before them.
    /// </summary>
    public static void SaveAll()
    {
        ISavedRecord? currencies = null;

        // Indexed: a save may load another class, which joins the end of the list.
        for (int i = 0; i < LoadedList.Count; i++)
        {
            if (LoadedList[i] is FrequentSaveData)
            {
                currencies = LoadedList[i];
            }
            else
            {
                LoadedList[i].Save();
            }
        }

        currencies?.Save();
    }

    /// <summary>Writes every loaded record as a pause does, with the stamps that a pause puts in them, in the order of their loading.</summary>
    public static void SaveAllWhenClose()
    {
        for (int i = 0; i < LoadedList.Count; i++)
        {
            LoadedList[i].SaveWhenClose();
        }
    }

    internal static void Add(ISavedRecord record) => LoadedList.Add(record);
}
