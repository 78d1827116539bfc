using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace WindowHost;

/// <summary>
/// The ride with a button over its lower right, for a real pointer to press: once the race is on it
/// shows the button, says when it turns pressed and when it is clicked, and the player bike's speed
/// and deviation over the press, which the press must leave alone (the UI owns that pointer), beside
/// the bike's speed before it, which a hold elsewhere raises.
/// </summary>
public sealed class ButtonRide : HostedRace
{
    // Past the start and its first sounds, as the other rides settle.
    private const float SettleSeconds = 3f;

    /// <summary>From the centre of the reference screen, Y up: in a 540×960 window, around (420, 830).</summary>
    public static readonly Vector2 ButtonAt = new(300, -700);

    private float _raceTime;
    private Button? _button;
    private bool _wasPressed;
    private bool _pressedOnce;
    private float _startSpeed, _topBefore, _pressSpeed, _topSpeed, _lowDeviation, _highDeviation;

    protected override void Update()
    {
        if (RacingBike() is not { } mover)
            return;
        _raceTime += Time.DeltaTime;
        if (_button is null)
        {
            if (_raceTime < SettleSeconds)
                return;
            _button = Build();
            _startSpeed = _topBefore = mover.speed;
            _button.OnClick.AddListener(() =>
            {
                Console.WriteLine(FormattableString.Invariant($"before the press: speed {_startSpeed:F3} to at most {_topBefore:F3}"));
                Console.WriteLine(FormattableString.Invariant(
                    $"over the press: speed {_pressSpeed:F3} to at most {_topSpeed:F3}, deviation {_lowDeviation:F4} to {_highDeviation:F4}"));
                Console.WriteLine("clicked");
            });
            Console.WriteLine("button shown");
            return;
        }
        if (!_button.IsPressed && !_pressedOnce)
            _topBefore = MathF.Max(_topBefore, mover.speed);
        if (_button.IsPressed && !_wasPressed)
        {
            _pressedOnce = true;
            _pressSpeed = _topSpeed = mover.speed;
            _lowDeviation = _highDeviation = mover.deviation;
            Console.WriteLine("pressed");
        }
        if (_button.IsPressed)
        {
            _topSpeed = MathF.Max(_topSpeed, mover.speed);
            _lowDeviation = MathF.Min(_lowDeviation, mover.deviation);
            _highDeviation = MathF.Max(_highDeviation, mover.deviation);
        }
        _wasPressed = _button.IsPressed;
    }

    // Over the game's own screens.
    private static Button Build()
    {
        var canvas = new GameObject("Test Canvas").AddComponent<Canvas>();
        canvas.SortOrder = 100;
        var go = new GameObject("Test Button");
        go.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var rect = RectTransform.Of(go);
        rect.AnchoredPosition = ButtonAt;
        rect.SizeDelta = new Vector2(300, 200);
        go.AddComponent<Image>().Color = Color.FromHex("#FF2DAA");
        return go.AddComponent<Button>();
    }
}
