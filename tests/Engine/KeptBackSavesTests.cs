namespace HauntedPark.Tests;

/// <summary>What is saved while a scene loads reaches the store once it has loaded, save by save in the order of the saves.</summary>
public class KeptBackSavesTests
{
    [Fact]
    public void ALoadedSceneStoresWhatWasKeptBackInTheOrderOfItsSaves() => Fresh.Run(() =>
    {
        List<(string Key, string Text)> saved = [];
        var store = new RecordingStore([], saved);
        TestWorld.Start(new WorldSetup { Store = store });
        Scenes.Register(1, () => { });
        World.Store.Save("set aside", "stored");

        SceneLoad load = Scenes.LoadAsync(1);
        string[] keys = ["first", "set aside", "second", "first", "first", "third", "set aside"];
        for (int turn = 0; turn < keys.Length; turn++)
        {
            string key = keys[turn];
            World.Store.Save(key, $"{key}, kept back {turn}");
            if (key == "second")
            {
                // Its kept text goes, and the stored one takes its place until it is saved again.
                World.Store.SetAside("set aside");
                Assert.Equal("stored", World.Store.Load("set aside"));
            }
        }

        Assert.Equal(["set aside"], saved.Select(save => save.Key));
        TestWorld.Step(3);
        Assert.True(load.IsDone);

        // A later save of a key never moves it ahead of the saves between; saves of one key in a row are stored once.
        Assert.Equal(["set aside", "first", "second", "first", "third", "set aside"], saved.Select(save => save.Key));
        Assert.Equal("first, kept back 4", store.Load("first"));
    });
}
