namespace Managers.Data.ConfigData;

/// <summary>Loads single tables for code that runs before all of them are loaded.</summary>
public static class ConfigHelper
{
    public static void InitRoomDataConfig() => new RoomDataConfig().LoadConfig();

    public static void InitWorkerConfig() => new WorkerConfig().LoadConfig();

    public static void InitCustomerConfig() => new CustomerDataConfig().LoadConfig();
}
