namespace Managers.Data.SaveData;

/// <summary>Remembers that a record was damaged, until there is a screen to say so on.</summary>
public static class SaveRecovery
{
    private const string RestoredText = "save_restored";
    private const string ResetText = "save_reset";

    /// <summary>The text key of what the player has still to be told, or null.</summary>
    public static string? Notice { get; private set; }

    /// <param name="restored">Whether a backup took the record's place; otherwise it starts afresh.</param>
    public static void Report(bool restored) => Notice = restored ? Notice ?? RestoredText : ResetText;

    public static void TellPlayer()
    {
        if (Notice is { } key)
        {
            Notice = null;
            UIManager.GetInstance().ShowUI(UIConst.Popup_Tips, key);
        }
    }
}
