/*
 * Contrasts the two kinds of singleton component. A MonoSingleton is made on demand under the boot
 * object and survives a change of scene. A SceneMonoSingleton has to be placed by the scene, is
 * driven by LoadingManager and is let go when the scene is destroyed. In both, the first instance
 * wins over a duplicate.
 */
namespace HauntedPark.Tests;

public class SingletonTests
{
    [Fact]
    public void AComponentIsMadeOnceUnderTheBootObjectAndOutlivesScenesAndDuplicates() => Fresh.Run(() =>
    {
        Assert.False(Lasting.HasInstance());
        Lasting first = Lasting.GetInstance();
        Assert.Equal("BootObj/Lasting", first.Object.Path);

        Lasting duplicate = null!;
        Scenes.Register(1, () => duplicate = new SceneObject("Second").Add<Lasting>());
        Scenes.Load(1);
        TestWorld.Step();
        // The duplicate is destroyed before its Init has run, so set-up work happens once.
        Assert.Equal((true, 0, 1), (duplicate.IsDestroyed, duplicate.Inits, first.Inits));
        Assert.Same(first, Lasting.GetInstance());

        // Once the instance is destroyed, the next request makes a new one under the same boot
        // object.
        first.Object.DestroyNow();
        Assert.NotSame(first, Lasting.GetInstance());
        Assert.Single(Scenes.Roots, root => root.Name == "BootObj");
    });

    [Fact]
    public void ASceneManagerIsNeverMadeAndItsDuplicateIsNeverDriven() => Fresh.Run(() =>
    {
        Assert.Null(Manager.GetInstance());
        Manager first = new SceneObject("First").Add<Manager>();
        Manager duplicate = new SceneObject("Second").Add<Manager>();
        LoadingManager.instance.SceneUpdate(2);
        Assert.Equal((2f, 0f), (first.Elapsed, duplicate.Elapsed));

        // Ending the scene drops the manager from the loader: the second update adds nothing to
        // its 2 seconds.
        LoadingManager.instance.SceneDestroy();
        LoadingManager.instance.SceneUpdate(2);
        Assert.Equal((2f, false), (first.Elapsed, Manager.HasInstance()));
    });

    private sealed class Lasting : MonoSingleton<Lasting>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Manager : SceneMonoSingleton<Manager>
    {
        public float Elapsed { get; private set; }

        public override void SceneUpdate(float dt) => Elapsed += dt;
    }
}
