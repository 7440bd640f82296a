// PENDING
namespace Managers.Data.SaveData;

public static class SaveRecovery
{
    public static void TellPlayer() { }
}
