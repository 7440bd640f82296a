namespace HauntedPark.Tests;

/// <summary>What is saved while a scene loads reaches the store once it has loaded, in the order in which it was saved.</summary>
public class KeptBackSavesTests
{
    [Fact]
    public void ALoadedSceneStoresWhatWasKeptBackInTheOrderOfTheFirstSaves() => Fresh.Run(() =>
    {
        var store = new OrderedStore();
        TestWorld.Start(new WorldSetup { Store = store });
        Scenes.Register(1, () => { });
        World.Store.Save("set aside", "stored");

        SceneLoad load = Scenes.LoadAsync(1);
        foreach (string key in (string[])["first", "set aside", "second", "first", "third", "set aside"])
        {
            World.Store.Save(key, $"{key}, kept back");
            if (key == "second")
            {
                // Its kept text goes, and the stored one takes its place until it is saved again.
                World.Store.SetAside("set aside");
                Assert.Equal("stored", World.Store.Load("set aside"));
            }
        }

        Assert.Equal(["set aside"], store.Saved);
        TestWorld.Step(3);
        Assert.True(load.IsDone);
        Assert.Equal(["set aside", "first", "second", "third", "set aside"], store.Saved);
        Assert.Equal("first, kept back", store.Load("first"));
    });

    /// <summary>A store that notes the keys in the order of their saves.</summary>
    private sealed class OrderedStore : IKeyedStore
    {
        private readonly MemoryStore _texts = new();

        public List<string> Saved { get; } = [];

        public bool Exists(string key) => _texts.Exists(key);

        public string? Load(string key) => _texts.Load(key);

        public void Save(string key, string text)
        {
            Saved.Add(key);
            _texts.Save(key, text);
        }

        public void SetAside(string key) => _texts.SetAside(key);

        public void Flush()
        {
        }
    }
}
