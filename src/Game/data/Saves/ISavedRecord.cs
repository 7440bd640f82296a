namespace Managers.Data.SaveData;

/// <summary>A save class as the game sees all of them together.</summary>
public interface ISavedRecord
{
    /// <summary>Writes the record as it stands.</summary>
    void Save();

    /// <summary>Writes the record as a pause does, with the stamps that a pause puts in it.</summary>
    void SaveWhenClose();
}
