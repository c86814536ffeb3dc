/*
 * Checks the observable values: those stored in PlayerPrefs, those held in memory, and the list.
 * Most tests add a listener that writes into the shared _heard list, assign values, and compare
 * what was heard, in order. The stored and in-memory kinds differ in ways callers can notice: a
 * stored value is written before its listeners run, an in-memory value after, and they treat a
 * listener bound to two objects differently.
 */
using Core.Extension.ObservableValue;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Xunit;

namespace Game.Tests.Core.Extension;

public sealed class ObservableValueTests : IDisposable
{
    readonly TestDriver _driver = new();
    readonly List<string> _heard = new();
    public void Dispose() => _driver.Dispose();

    // What the disk holds once the writes on their way have ended.
    static int OnDisk(string key)
    {
        // Saves may still be under way, so they are awaited, and a newly opened store then reads
        // the file and not the cached values. A missing key gives int.MinValue, which no test
        // writes.
        PlayerPrefs.WaitForSaves();
        return PrefsStore.Open(Engine.Frames.Application.PersistentDataPath).TryGet(key, out var v) ? v.Int : int.MinValue;
    }

    [Fact]
    public void A_stored_counter_is_raised_to_its_minimum_written_to_disk_then_announced()
    {
        var count = new ObservablePlayerPrefsInt("finishRoleCount", 0, 0);
        count.AddListener(v => _heard.Add($"{v} seen {count.Value}"));

        count.Value = 0; // equal to the default while missing: nothing is stored
        Assert.False(PlayerPrefs.HasKey("finishRoleCount"));

        count.Value = 3;
        Assert.Equal(3, OnDisk("finishRoleCount"));
        // An equal value is ignored, while -5 is raised to 0 and announced as 0.
        count.Value = 3;
        count.Value = -5;
        Assert.Equal(0, OnDisk("finishRoleCount"));
        count.Value = -1; // compared before the clamp: 0 is stored and announced again
        Assert.Equal(new[] { "3 seen 3", "0 seen 0", "0 seen 0" }, _heard);
        // Nothing may be left unsaved, since each assignment writes for itself.
        Assert.False(PlayerPrefs.Store.IsDirty);
    }

    [Fact]
    public void A_stored_bool_writes_one_or_minus_one_and_reads_true_only_for_one()
    {
        var flag = new ObservablePlayerPrefsBool("IsFinishedGuiYinHouZhi", true);
        flag.AddListener(v => _heard.Add(v.ToString()));
        Assert.True(flag.Value);
        flag.Value = false;
        Assert.Equal(-1, OnDisk("IsFinishedGuiYinHouZhi"));
        // Writing through PlayerPrefs directly goes around the observable: the value changes but
        // no listener hears it.
        PlayerPrefs.SetInt("IsFinishedGuiYinHouZhi", 0);
        Assert.False(flag.Value);
        PlayerPrefs.SetInt("IsFinishedGuiYinHouZhi", 1);
        Assert.True(flag.Value);
        // The stored 1 already reads as true, so this assignment is silent and only the earlier
        // False is heard.
        flag.Value = true;
        Assert.Equal(new[] { "False" }, _heard);
    }

    [Fact]
    public void A_stored_float_announces_a_change_only_and_takes_not_a_number_as_equal_to_itself()
    {
        var f = new ObservablePlayerPrefsFloat("volume", 1f);
        // The invariant culture keeps "0.5" from becoming "0,5" on some machines.
        f.AddListener(v => _heard.Add(v.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        f.Value = 1f;
        // NaN is not equal to itself under ==, so a plain comparison would announce the second
        // assignment too.
        f.Value = float.NaN;
        f.Value = float.NaN;
        f.Value = 0.5f;
        Assert.Equal(new[] { "NaN", "0.5" }, _heard);
    }

    [Fact]
    public void A_listener_bound_to_an_object_goes_with_the_first_bound_object_destroyed()
    {
        var count = new ObservablePlayerPrefsInt("AdEcpmSum", 0, 0);
        var first = new GameObject("first");
        var second = new GameObject("second");
        Action<int> listener = v => _heard.Add(v.ToString());
        // The same listener is added with two owners but is called once per change. It is removed
        // as soon as either owner goes, here the one added last, although the other is still
        // alive.
        count.AddListener(listener, second);
        count.AddListener(listener, first);
        count.Value = 1;
        EngineObject.Destroy(first);
        _driver.RunFrame();
        count.Value = 2;
        Assert.Equal(new[] { "1" }, _heard);
        EngineObject.Destroy(second); // its binding now finds nothing to remove
        _driver.RunFrame();
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void An_in_memory_value_announces_before_it_stores_and_a_null_start_announces_nothing()
    {
        // The value starts as null, so the first "a" is stored in silence and the second is equal.
        // Only "b" is heard, and the listener still reads "a" from the value at that moment.
        var text = new Observable<string>();
        text.AddListener(v => _heard.Add($"{v} over {text.Value}"));
        text.Value = "a";
        text.Value = "a";
        text.Value = "b";
        Assert.Equal(new[] { "b over a" }, _heard);

        var number = new Observable<int?>(null);
        var heardNumbers = 0;
        number.AddListener(_ => heardNumbers++);
        // Leaving null is silent, so of the two assignments only the one from 1 to 2 counts.
        number.Value = 1;
        number.Value = 2;
        Assert.Equal(1, heardNumbers);
    }

    [Fact]
    public void An_in_memory_value_keeps_the_first_binding_of_a_listener_added_twice()
    {
        var value = new Observable<int>(0);
        var first = new GameObject("first");
        var second = new GameObject("second");
        Action<int> listener = v => _heard.Add(v.ToString());
        value.AddListener(listener, first);
        // The second binding is ignored: destroying its object leaves the listener in place, and
        // destroying the first object removes it.
        value.AddListener(listener, second);
        EngineObject.Destroy(second);
        _driver.RunFrame();
        value.Value = 1;
        EngineObject.Destroy(first);
        _driver.RunFrame();
        value.Value = 2;
        Assert.Equal(new[] { "1" }, _heard);
    }

    [Fact]
    public void A_list_announces_every_element_assignment_and_nothing_else()
    {
        var list = new ObservableList<int> { 1, 2 };
        list.AddListener(v => _heard.Add(v.ToString()));
        // Assigning through the index is announced even when the value stays the same, unlike the
        // single values above.
        list[0] = 1;
        list[1] = 5;
        // Adding, removing, inserting and clearing change the list without a call, so a listener
        // cannot rely on hearing about its length.
        list.Add(9);
        list.RemoveAt(0);
        list.Insert(0, 4);
        list.Clear();
        Assert.Equal(new[] { "1", "5" }, _heard);
    }

    [Fact]
    public void Removed_listeners_are_not_called()
    {
        var value = new Observable<int>(0);
        Action<int> a = v => _heard.Add("a");
        Action<int> b = v => _heard.Add("b");
        value.AddListener(a);
        value.AddListener(b);
        // Only a is taken out, so b alone hears the 1; after RemoveAllListeners the 2 reaches
        // nobody.
        value.RemoveListener(a);
        value.Value = 1;
        value.RemoveAllListeners();
        value.Value = 2;
        Assert.Equal(new[] { "b" }, _heard);
    }
}
