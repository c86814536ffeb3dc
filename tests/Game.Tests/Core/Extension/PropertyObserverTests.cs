/*
 * Checks how PropertyObserver turns one object's PropertyChanged event into separate callback
 * lists, one per property name. The tests subscribe, raise the event by hand through Model, and
 * compare what the callbacks appended to the shared _heard list, where order and repeats count.
 * Removal is covered for one callback, one name and all names, followed by the argument checks.
 */
using System.ComponentModel;
using Pelvar;
using Xunit;

namespace Game.Tests.Core.Extension;

public sealed class PropertyObserverTests
{
    sealed class Model : INotifyPropertyChanged
    {
        public event PropertyChangedEventHandler? PropertyChanged;
        /// <summary>
        /// The sender is a fresh object on purpose: a callback handed the event's sender instead of
        /// the observer's own target would record "a?" and fail.
        /// </summary>
        public void Raise(string name) => PropertyChanged?.Invoke(new object(), new PropertyChangedEventArgs(name));
    }

    readonly Model _model = new();
    readonly List<string> _heard = new();

    [Fact]
    public void Callbacks_of_the_changed_name_hear_the_target_in_subscription_order()
    {
        var observer = new PropertyObserver<Model>(_model);
        Action<Model> a = m => _heard.Add(ReferenceEquals(m, _model) ? "a" : "a?");
        Action<Model> b = _ => _heard.Add("b");
        observer.Subscribe("FurnishNumber", a);
        observer.Subscribe("FurnishNumber", b);
        // Subscribing the same delegate twice keeps both entries, so one change calls it twice, in
        // the places where it was added.
        observer.Subscribe("FurnishNumber", a);
        observer.Subscribe("UnlockRoom", _ => _heard.Add("room"));

        _model.Raise("FurnishNumber");
        Assert.Equal(new[] { "a", "b", "a" }, _heard);

        _heard.Clear();
        // One call removes one entry, and it is the earliest: a, b, a becomes b, a. Delegate
        // subtraction would remove the last match instead and leave a, b.
        observer.Unsubscribe("FurnishNumber", a);
        _model.Raise("FurnishNumber");
        // Names match by exact case, and a name without subscribers is ignored, so these two
        // raises add nothing.
        _model.Raise("furnishnumber");
        _model.Raise("Nobody");
        Assert.Equal(new[] { "b", "a" }, _heard);
    }

    [Fact]
    public void Unsubscribing_a_name_wholly_or_all_names_stops_their_callbacks()
    {
        var observer = new PropertyObserver<Model>(_model);
        observer.Subscribe("UnlockRoom", _ => _heard.Add("room"));
        observer.Subscribe("FurnishNumber", _ => _heard.Add("furnish"));
        observer.UnsubscribeAll("UnlockRoom");
        // Removing a name that was never subscribed must pass quietly. Afterwards "UnlockRoom" is
        // silent and "FurnishNumber" is heard once, until the call without a name stops it too.
        observer.UnsubscribeAll("NeverSubscribed");
        _model.Raise("UnlockRoom");
        _model.Raise("FurnishNumber");
        observer.UnsubscribeAll();
        _model.Raise("FurnishNumber");
        Assert.Equal(new[] { "furnish" }, _heard);
    }

    [Fact]
    public void Bad_arguments_are_refused_with_the_name_tested_first()
    {
        Assert.Equal("target", Assert.Throws<ArgumentNullException>(() => new PropertyObserver<Model>(null!)).ParamName);
        var observer = new PropertyObserver<Model>(_model);
        foreach (var name in new[] { "", null })
        {
            // Both arguments are bad here, which shows the order of the checks. Assert.Throws
            // accepts the exact type alone, so an ArgumentNullException for the callback would
            // fail. The message must match in full, so the exception cannot carry a parameter
            // name, which .NET would append to the text.
            Assert.Equal("Property name cannot be null or empty.", Assert.Throws<ArgumentException>(() => observer.Subscribe(name!, null!)).Message);
            Assert.Equal("Property name cannot be null or empty.", Assert.Throws<ArgumentException>(() => observer.Unsubscribe(name!, _ => { })).Message);
            Assert.Equal("Property name cannot be null or empty.", Assert.Throws<ArgumentException>(() => observer.UnsubscribeAll(name!)).Message);
        }
        Assert.Equal("callback", Assert.Throws<ArgumentNullException>(() => observer.Subscribe("UnlockRoom", null!)).ParamName);
        Assert.Equal("callback", Assert.Throws<ArgumentNullException>(() => observer.Unsubscribe("UnlockRoom", null!)).ParamName);
    }
}
