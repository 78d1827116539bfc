/*
 * Pins down how the static Events hub treats its handlers: empty events, double entries, changes
 * during a raise, exceptions, and components that come and go. Handlers append a letter to
 * `_calls`, so most tests compare one list that shows both who ran and in what order. The hub
 * outlives a test object, and it is the construction of a GameTestWorld that empties it, so tests
 * can leave handlers subscribed.
 */
using Engine.Objects;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Core;

public sealed class EventsTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    private void A() => _calls.Add("A");
    private void B() => _calls.Add("B");

    [Fact]
    public void Raising_an_event_without_handlers_does_nothing()
    {
        Events.Generic.OnNoInternetAvailableEvent?.Invoke();
        Events.UI.OnMysteryBoxVFX?.Invoke(1, 500);
        Assert.Null(Events.Generic.OnNoInternetAvailableEvent);
    }

    [Fact]
    public void A_new_world_starts_with_an_empty_hub()
    {
        // Left subscribed on purpose, so the null seen below can only come from building the
        // second world.
        Events.Generic.OnCurrencyUpdated += A;

        using var next = new GameTestWorld();
        Assert.Null(Events.Generic.OnCurrencyUpdated);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_one_removal_takes_out_one_entry()
    {
        Events.Generic.OnCurrencyUpdated += A;
        Events.Generic.OnCurrencyUpdated += B;
        Events.Generic.OnCurrencyUpdated += A;
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Events.Generic.OnCurrencyUpdated -= A;
        Events.Generic.OnCurrencyUpdated?.Invoke();

        // The first raise gives A, B, A. Removing a delegate takes out its last matching entry,
        // which leaves A, B for the second raise; taking out the first would have given B, A.
        Assert.Equal(["A", "B", "A", "A", "B"], _calls);
    }

    [Fact]
    public void Changes_during_a_raise_apply_from_the_next_raise_on()
    {
        void RemovesB()
        {
            _calls.Add("R");
            // Delegates are immutable, so these lines store a new list while the running raise
            // walks the old one. B is therefore still called in the first raise, and A is first
            // heard in the second.
            Events.Gameplay.onLevelComplete -= B;
            Events.Gameplay.onLevelComplete += A;
        }
        Events.Gameplay.onLevelComplete += RemovesB;
        Events.Gameplay.onLevelComplete += B;

        Events.Gameplay.onLevelComplete?.Invoke();
        Events.Gameplay.onLevelComplete?.Invoke();

        Assert.Equal(["R", "B", "R", "A"], _calls);
    }

    [Fact]
    public void A_failing_handler_stops_the_raise_and_the_raisers_next_step()
    {
        // The exception leaves the raise before A is reached and passes on through Raiser, so
        // "after" is not recorded either.
        Events.Generic.OnUpdateStats += () => throw new InvalidOperationException("boom");
        Events.Generic.OnUpdateStats += A;

        void Raiser()
        {
            Events.Generic.OnUpdateStats?.Invoke();
            _calls.Add("after");
        }

        Assert.Throws<InvalidOperationException>(Raiser);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_component_enabled_disabled_and_enabled_again_hears_each_raise_once()
    {
        var listener = GameTestWorld.Spawn<CurrencyListener>("Listener");
        // Switches off and on by both routes, the component and its object. An unsubscribe missed
        // on either would leave a second entry, and Heard would exceed 1.
        listener.Enabled = false;
        listener.Enabled = true;
        listener.GameObject.SetActive(false);
        listener.GameObject.SetActive(true);

        Events.Generic.OnCurrencyUpdated?.Invoke();
        Assert.Equal(1, listener.Heard);

        // No step follows before the next raise, so the handler has to be gone by the time Destroy
        // returns.
        EngineObject.Destroy(listener.GameObject);
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Assert.Equal(1, listener.Heard);
    }

    private sealed class CurrencyListener : Component
    {
        public int Heard { get; private set; }

        protected override void OnEnable() => Events.Generic.OnCurrencyUpdated += Hear;
        protected override void OnDisable() => Events.Generic.OnCurrencyUpdated -= Hear;

        private void Hear() => Heard++;
    }
}
