using System.Numerics;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;

namespace ThrottleRush;

/// <summary>
/// What every game button does on a click: a punch of its scale, the click sound, a haptic request and
/// then its action; afterwards, and on every state change but to Loading, it makes the button
/// interactable again. It never makes the button non-interactable, and does nothing of that for Custom buttons.
/// </summary>
public class ButtonTap : Component
{
    private const string ClickSound = "event:/UI/uI_CLASSIC_Click_08-01";
    private const float ResetDelay = 0.2f;
    private const float DelayedResetDelay = 2f;
    private const float PunchDuration = 0.25f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 1f;
    private static readonly Vector3 PunchStrength = new(0.1f);

    private Button? _button;
    private Tween? _punch;

    public bool ResetButtonInteractionOnClick = true;
    public bool PlayAnimationOnClick = true;

    /// <summary>The button's action, bound by the scene.</summary>
    public UIEvent ButtonAction { get; } = new();

    public buttonType ButtonType;
    public HapticPresetKind HapticType = HapticPresetKind.HeavyImpact;
    public bool DelayButtonReset;

    private bool ResetsOnClick => ResetButtonInteractionOnClick && ButtonType != buttonType.Custom;

    protected override void Awake()
    {
        _button = GetComponent<Button>() ?? GameObject.AddComponent<Button>();
        _button.OnClick.AddListener(OnClicked);
    }

    protected override void OnEnable() => Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;

    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;

    /// <summary>The click: feedback first, then the action, all within the click.</summary>
    public void OnClicked()
    {
        if (PlayAnimationOnClick)
        {
            // A punch still swinging from a quicker click ends at rest first, or the new one would start,
            // and end, off the button's own scale.
            _punch?.Complete();
            _punch = Transform.PunchScale(PunchStrength, PunchDuration, PunchVibrato, PunchElasticity).OnComplete(AfterPunch);
        }
        else if (ResetsOnClick)
        {
            StartResetWait();
        }
        Events.Generic.OnPlaySound?.Invoke(ClickSound);
        if (HapticType != HapticPresetKind.None)
            Events.Generic.OnTriggerHaptic?.Invoke(HapticType);
        ButtonAction.Invoke();
    }

    private void HandleOnGameStateChangedEvent(GameState gameState)
    {
        if (gameState != GameState.Loading && ButtonType != buttonType.Custom)
            MakeInteractable();
    }

    private void AfterPunch()
    {
        if (ResetsOnClick)
            StartResetWait();
    }

    private void StartResetWait() =>
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(MakeInteractable, DelayButtonReset ? DelayedResetDelay : ResetDelay);

    private void MakeInteractable()
    {
        if (Exists(_button))
            _button!.Interactable = true;
    }
}
