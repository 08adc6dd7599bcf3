/*
 * Pins down the order and the failure rules of the two ways to send news: EventDispatch, which
 * raises named events, and ObserverProvider, which notifies by scope. Each test notes what was
 * heard in a list or a sum and compares it with the exact expected order. Listeners join
 * EventDispatch as callbacks under a key or as objects whose methods carry EventListen, and the
 * private classes at the end serve as such objects.
 */
namespace Kerbside.Game.Tests;

public class EventDispatchTests
{
    [Fact]
    public void Listeners_hear_each_name_once_in_order_and_only_a_failing_callback_ends_the_raise() => Sandbox.Run(game =>
    {
        List<string> heard = [];
        var listener = new Listener(heard);
        EventDispatch.AddEvent("early", () => heard.Add("early B"), "B");
        EventDispatch.Register(listener);
        // Registering the same object again must not make it hear twice.
        EventDispatch.Register(listener);
        EventDispatch.AddEvent("unnamed", () => heard.Add("unnamed"));

        EventDispatch.RaiseEventWithData(7, "A", "B");
        EventDispatch.RaiseEvent("A");
        EventDispatch.RaiseEvent();
        // Names are served in the order given, and listeners in the order they joined. "A 0" comes
        // from the raise without data, where a number parameter receives 0.
        Assert.Equal(["A 7", "early B", "B", "A 0", "unnamed"], heard);

        heard.Clear();
        EventDispatch.AddEvent("next", () => heard.Add("next"), "Fail");
        // A failure in an attributed method is reported and the raise goes on, so "next" is still
        // heard.
        Assert.Single(game.ExpectExceptions(() => EventDispatch.RaiseEvent("Fail")));
        Assert.Contains(game.LogLines, line => line.Contains("@ 'Fail()' failed"));

        EventDispatch.UnRegister(listener);
        EventDispatch.AddEvent("thrower", () => throw new FormatException(), "A");
        // A failing callback throws out to the caller, and B is never reached: "early B" is
        // missing from the list.
        Assert.Throws<FormatException>(() => EventDispatch.RaiseEvent("A", "B"));
        Assert.Equal(["next"], heard);
    });

    [Fact]
    public void Each_name_is_walked_by_its_list_as_that_walk_began_and_a_leaver_is_skipped() => Sandbox.Run(_ =>
    {
        List<string> heard = [];
        void Listen(string who, string name) => EventDispatch.AddEvent(who, () => heard.Add(who), name);
        EventDispatch.AddEvent("meddler", () =>
        {
            // Both leave while the list of A is being walked: the meddler has had its turn, and
            // the leaver must be passed over.
            EventDispatch.UnRegister("meddler");
            EventDispatch.UnRegister("leaver");
            Listen("newcomer", "A");
            Listen("newcomer to B", "B");
            EventDispatch.RaiseEvent("C");
        }, "A");
        Listen("leaver", "A");
        Listen("stayer", "A");
        Listen("first of B", "B");
        EventDispatch.AddEvent("C", () =>
        {
            heard.Add("C");
            EventDispatch.UnRegister("first of B");
            Listen("second newcomer to B", "B");
        }, "C");

        EventDispatch.RaiseEvent("A", "B");
        // The newcomer to A is too late for the walk under way. Those added to B are heard, since
        // the walk of B had not begun, not even when the nested C changed its list.
        Assert.Equal(["C", "stayer", "newcomer to B", "second newcomer to B"], heard);

        heard.Clear();
        EventDispatch.RaiseEvent("A", "B");
        Assert.Equal(["stayer", "newcomer", "newcomer to B", "second newcomer to B"], heard);
    });

    [Fact]
    public void A_raise_of_several_names_allocates_nothing_once_warm() => Sandbox.Run(_ =>
    {
        int heard = 0;
        var counter = new Counter();
        // Boxed once up front, so that passing the number costs no allocation inside the measured
        // part.
        object seven = 7;
        EventDispatch.AddEvent("outer", () => EventDispatch.RaiseEvent("inner"), "A");
        EventDispatch.AddEvent("counter", () => heard++, "A", "B", "inner");
        EventDispatch.Register(counter);
        // Warms up whatever is built on first use; the counts are then set back to zero.
        RaiseBoth();
        (heard, counter.Sum) = (0, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        RaiseBoth();
        // Each raise of A and B calls the callback three times, once through "inner". Without data
        // the sum grows by 1 for "inner" and 1 for the null payload; with data by 1 + 7 + 7 = 15.
        Assert.Equal((0, 6, 2 + 15), (GC.GetAllocatedBytesForCurrentThread() - before, heard, counter.Sum));

        void RaiseBoth()
        {
            EventDispatch.RaiseEvent("A", "B");
            EventDispatch.RaiseEventWithData(seven, "A", "B");
        }
    });

    [Fact]
    public void Observers_of_the_named_scope_hear_before_those_of_everything()
    {
        List<string> heard = [];
        var provider = new ObserverProvider();
        provider.Subcribe(new Observer(heard, "all"));
        // Naming a scope twice still gives one notification.
        provider.Subcribe(new Observer(heard, "a"), "A", "A");
        provider.Subcribe(new Observer(heard, "b"), "B");

        provider.Notify(new DailyRewardSave(), "A");

        // "all" subscribed first and yet hears last, and "b" hears nothing of scope A.
        Assert.Equal(["a", "all"], heard);
    }

    private sealed class Observer(List<string> heard, string name) : IObserver
    {
        public void OnNotify(IObservable record, string[] scopes) => heard.Add(name);
    }

    /// <summary>Hears a payload, a number and nothing, and allocates nothing itself.</summary>
    private sealed class Counter
    {
        public int Sum { get; set; }

        /// <summary>
        /// A missing payload counts as 1, so the sum shows that the method was called even without
        /// data.
        /// </summary>
        [EventListen("A")]
        public void WithPayload(object? payload) => Sum += payload as int? ?? 1;

        [EventListen("B")]
        public void WithNumber(int number) => Sum += number;

        [EventListen("inner")]
        public void WithNothing() => Sum++;
    }

    private sealed class Listener(List<string> heard)
    {
        [EventListen("A")]
        public void WithNumber(int number) => heard.Add($"A {number}");

        [EventListen("B")]
        public void WithNothing() => heard.Add("B");

        [EventListen("Fail")]
        public void Fail() => throw new InvalidOperationException();
    }
}
