using HauntedPark.Playtest;

namespace HauntedPark.Tests;

/// <summary>The hospital, booted and staffed, with short ways to its managers.</summary>
internal static class TestPark
{
    public static SceneSingleton_GameArea Area => SceneSingleton_GameArea.GetInstance();

    public static SceneSingleton_GameState Cycle => SceneSingleton_GameState.GetInstance();

    public static SceneSingleton_Spawner Spawner => SceneSingleton_Spawner.GetInstance();

    public static float Money => FrequentSaveData.instance.GetMoney();

    public static Driver Open(int grade = 1, int levels = 1)
    {
        var driver = new Driver();
        new StaffedPark(Grade: grade, Levels: levels).Open(driver);
        return driver;
    }

    public static RoomBehaviour Room(RoomID id) => SceneSingleton_Build.GetInstance().RoomDict[id];

    /// <summary>A customer that does nothing by itself, with meters of a hundred.</summary>
    public static Customer Puppet(int kind = 101)
    {
        var customer = (Customer)Spawner.CreateOneCustomer();
        customer.roleBC.Object.Require<BehaviourTree>().Enabled = false;
        customer.CustomerCfgId = kind;
        customer.ProData.MaxHP = customer.ProData.MaxMood = customer.ProData.CurMood.Data = 100;
        return customer;
    }

    /// <summary>Puts puppets into the newest team.</summary>
    public static Customer[] Join(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        Customer customer = Puppet();
        Area.AddTeamMember(customer);
        customer.IsInGameArea = true;
        return customer;
    })];

    /// <summary>Starts a game whose first team is made of puppets.</summary>
    public static Customer[] StartGame(Driver driver, int players)
    {
        driver.Run(1);
        Cycle.SetCurrentState(SceneSingleton_GameState.GameState.Preparing);
        Customer[] team = Join(players);
        Cycle.SetCurrentState(SceneSingleton_GameState.GameState.Gaming);
        return team;
    }
}
