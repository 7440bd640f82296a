/*
 * Checks how the game's events and observable data reach their listeners. FEvent is tested for
 * double subscription, for changes made during a broadcast and for release along with a destroyed
 * screen. The CDataModel types are tested for which writes they report. Handlers append to a local
 * list or string, so the assertions check the order of calls as well as their number.
 */
namespace HauntedPark.Tests;

public class NotificationTests
{
    /// <summary>
    /// A release goes by handler, not by subscription, so the first one removes both entries and
    /// the second finds nothing left to do.
    /// </summary>
    [Fact]
    public void AHandlerSubscribedTwiceIsCalledTwiceAndOneReleaseRemovesBoth()
    {
        var happening = new FEvent<int>();
        List<int> heard = [];
        IRelease first = happening.Subscribe(heard.Add);
        happening.Subscribe(heard.Add);
        happening.BroadCastEvent(1);
        first.Release();
        first.Release();
        happening.BroadCastEvent(2);
        Assert.Equal([1, 1], heard);
    }

    [Fact]
    public void ChangesDuringABroadcastCountFromTheNextOne()
    {
        var happening = new FEvent();
        string heard = "";
        void Removed() => heard += "r";
        void Added() => heard += "a";
        void Changer()
        {
            happening.RemoveEventHandler(Changer);
            happening.RemoveEventHandler(Removed);
            happening.AddEventHandler(Added);
        }

        // Changer has to come first, so that it alters the handlers before Removed has had its
        // turn. The running broadcast still calls Removed and not Added.
        happening.AddEventHandler(Changer);
        happening.AddEventHandler(Removed);
        happening.BroadCastEvent();
        Assert.Equal("r", heard);
        happening.BroadCastEvent();
        Assert.Equal("ra", heard);
    }

    [Fact]
    public void ADestroyedScreenHearsNoMore() => Fresh.Run(() =>
    {
        int heard = 0;
        UIFEventAutoRelease screen = new SceneObject("Screen").Add<UIFEventAutoRelease>();
        // The event outlives the screen; the component holds the release and uses it when its
        // object is destroyed.
        screen.AutoRelease(EventManager.OnUpdateTask.Subscribe(() => heard++));
        EventManager.OnUpdateTask.BroadCastEvent();
        screen.Object.DestroyNow();
        EventManager.OnUpdateTask.BroadCastEvent();
        Assert.Equal(1, heard);
    });

    [Fact]
    public void WholeNumbersTellOfChangesAndFloatsOfEveryWrite()
    {
        CDataModelInt whole = new();
        CDataModelFloat fraction = new();
        List<float> seen = [];
        whole.AddWatcher(_ => seen.Add(whole.Data));
        fraction.AddWatcher(_ => seen.Add(fraction.Data));
        whole.Data = 3;
        whole.Data = 3;
        // Addition changes the model in place and returns the same object, so its watchers survive
        // whole++, which reports 4. Adding 0 reports nothing.
        Assert.Same(whole, whole + 0);
        whole++;
        fraction.Data = 0.5f;
        fraction.Data = 0.5f;
        Assert.Equal([3, 4, 0.5f, 0.5f], seen);

        CDataModelInt? absent = null;
        // Against a number, an absent model is neither equal nor unequal: both operators give
        // false.
        Assert.False(absent == 4 || absent != 4);
    }

    [Fact]
    public void CollectionsSayWhatChangedAndIgnoreWhatTheyDoNotHold()
    {
        CDataModelList<string> list = new();
        CDataModelMap<string, int> map = new();
        List<string> told = [];
        void Note(IEventBase change) => told.Add(change switch
        {
            CEventAddOne added => $"add {added.KeyID}",
            CEventChangeOne changed => $"change {changed.KeyID}",
            _ => $"{((IDataEvent)change).GetDataEventType()}",
        });

        list.AddWatcher(Note);
        map.AddWatcher(Note);
        // Sorting an empty list reports nothing; the first note comes from the Add after it.
        list.Sort(string.CompareOrdinal);
        list.Add("a");
        Assert.False(list.Set("b", 1));
        list.Set("b", 0);
        list.RemoveAt(5);
        list.Insert(0, "c");
        map.Clear();
        map.Set("k", 1);
        map.Set("k", 2);
        map.Remove("other");
        Assert.Equal(["add 0", "change 0", "100", "101", "add k", "change k"], told);
        // The insertion leaves c, b in the list. Index 2 is past the end and reads as null instead
        // of throwing.
        Assert.Equal((2, "b", null, 2), (list.Count, list.GetValue(1), list.GetValue(2), map.GetValue("k")));
    }
}
