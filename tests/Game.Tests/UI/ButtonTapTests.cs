/*
 * Checks what a click on a button sets off and when the button can be pressed again. The
 * constructor adds an action that locks the button, and records sounds, haptics and the action in
 * one list, so their order can be compared. The tests then run game time or change the game state
 * and watch the lock and the button's scale.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace Game.Tests.UI;

public sealed class ButtonTapTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly GameStateController _controller;
    private readonly Button _button;
    private readonly ButtonTap _tap;
    private readonly List<string> _heard = [];

    public ButtonTapTests()
    {
        _controller = GameTestWorld.Spawn<GameStateController>("Game State Controller");
        GameTestWorld.Spawn<CoroutineRunner>("Coroutine Runner");
        _button = GameTestWorld.Spawn<Button>("Button");
        _tap = _button.GameObject.AddComponent<ButtonTap>();
        // The scene's binding that locks the button while its action runs.
        _tap.ButtonAction.AddListener(() =>
        {
            // The lock comes from this listener, so an unlocked button later on shows that the tap
            // component released it.
            _button.Interactable = false;
            _heard.Add("action");
        });
        Events.Generic.OnPlaySound += path => _heard.Add(path);
        Events.Generic.OnTriggerHaptic += preset => _heard.Add(preset.ToString());
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The wait is 0.2 seconds, or 2 with the delay, and the punch animation adds 0.25: 0.25 + 0.2
    /// = 0.45 and 0.25 + 2 = 2.25.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.45f)]
    [InlineData(true, true, 2.25f)]
    [InlineData(false, false, 0.2f)]
    [InlineData(false, true, 2f)]
    public void A_click_makes_the_button_interactable_again_after_the_punch_and_the_wait_of_game_time(
        bool animated, bool delayed, float after)
    {
        _tap.PlayAnimationOnClick = animated;
        _tap.DelayButtonReset = delayed;
        _button.OnClick.Invoke();
        Assert.Equal(["event:/UI/uI_CLASSIC_Click_08-01", "HeavyImpact", "action"], _heard);

        _world.Run(after / 2f);
        // Three seconds at scale 0 outlast every wait in the data, so a timer on real time would
        // release the button too early.
        Time.TimeScale = 0f;
        _world.Run(3f);
        Time.TimeScale = 1f;
        // For 0.45 this reaches 0.225 + 0.175 = 0.4 seconds, still locked; the 0.1 after it passes
        // the mark. The margin of 0.05 on each side absorbs frame rounding.
        _world.Run(after / 2f - 0.05f);
        Assert.False(_button.Interactable);
        _world.Run(0.1f);
        Assert.True(_button.Interactable);
        Assert.Equal(Vector3.One, _button.Transform.LocalScale);
    }

    [Theory]
    [InlineData(buttonType.Custom, true, false)]
    [InlineData(buttonType.Generic, false, true)]
    [InlineData(buttonType.Back, false, true)]
    public void Only_a_state_change_other_than_to_loading_re_enables_a_button_that_does_not_reset_on_click(
        buttonType kind, bool resetOnClick, bool reEnabledByState)
    {
        _tap.ButtonType = kind;
        _tap.ResetButtonInteractionOnClick = resetOnClick;
        _button.OnClick.Invoke();
        // Longer than the longest reset of 2.25 seconds, so a button still locked has no reset
        // pending from the click.
        _world.Run(3f);
        Assert.False(_button.Interactable);

        _controller.ChangeGameState(GameState.Menu);
        // Locked again because the change to the menu may have released it, which leaves the
        // change to loading to be judged alone.
        _button.Interactable = false;
        _controller.ChangeGameState(GameState.Loading);
        Assert.False(_button.Interactable);
        _controller.ChangeGameState(GameState.Garage);
        Assert.Equal(reEnabledByState, _button.Interactable);
    }

    [Fact]
    public void No_haptic_preset_gives_the_sound_and_the_action_alone()
    {
        _tap.HapticType = HapticPresetKind.None;
        _button.OnClick.Invoke();
        Assert.Equal(["event:/UI/uI_CLASSIC_Click_08-01", "action"], _heard);
    }

    [Fact]
    public void Quick_clicks_leave_the_button_at_its_own_scale()
    {
        for (var i = 0; i < 3; i++)
        {
            _button.OnClick.Invoke();
            // Two frames are too few for the punch to finish, so each click lands while the button
            // is still scaled. A punch that took the current scale as its rest would leave the
            // button at the wrong size.
            _world.Steps(2);
        }
        Assert.NotEqual(Vector3.One, _button.Transform.LocalScale);
        // Just over the 0.25 seconds of one punch, counted from the last click.
        _world.Run(0.3f);
        Assert.Equal(Vector3.One, _button.Transform.LocalScale);
        Assert.True(_button.Interactable);
    }
}
