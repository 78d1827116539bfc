using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tweening;
using Engine.UI;
using ThrottleRush.Controllers;
using ThrottleRush.Nimbrels.Utils;

namespace ThrottleRush;

/// <summary>
/// The race result: the player's name among the rivals' in a new order, the player's row climbing from below
/// the table to the place ridden, the prize for that place paid into a counting cash label, a cup and confetti
/// for the first three; then, on a tap or after five seconds, an interstitial and on to the garage after each
/// of the first five levels, or to the reward overlay after later ones.
/// </summary>
public sealed class LeaderboardsScreen : UIBase
{
    private const string StepSound = "event:/UI/coin";
    private const string PaySound = "event:/UI/coin sound";
    private const float FirstStepDelay = 0.25f;
    private const float EntryBelowRows = 1.2f;
    private const float RowPulse = 1.05f;
    private const float ContinueAfter = 5f;
    private const float CountDuration = 0.5f;
    private const float CashPunch = 1.2f;
    private const float CashPunchDuration = 0.2f;
    private const int PodiumPlaces = 3;

    /// <summary>From this level on (counted after the finished one) the continue leads to the reward overlay.</summary>
    private const int RewardOverlayFromLevel = 6;

    public RectTransform? leaderboardContainer;
    public GameObject? confettiVFX;
    public GameObject? firstCup;
    public GameObject? secondCup;
    public GameObject? thirdCup;
    public GameObject? positionTxt;
    public List<Text> rowNameTexts = [];
    public List<RectTransform> rowObjects = [];
    public Text? cashTxt;
    public Button? tapToContinueBtn;
    private int _playerFinalRank = 2;
    private readonly List<string> _opponentNames = ["JACK", "QEV", "JOHN", "MIA", "TAVERNICK", "RUVAN", "EMMY"];

    /// <summary>Whose colour the player's row takes.</summary>
    public Image? selectedEffectTemplate;

    /// <summary>Whose colour the other rows take.</summary>
    public Image? defaultEffectTemplate;

    public bool tapToContinueCheck;

    // The climb's working values.
    private int currentRank;
    private RectTransform? playerRow;
    private VerticalLayoutGroup? layout;
    private float rowHeight;
    private readonly float moveDuration = 0.22f;
    private readonly float scaleDuration = 0.15f;
    private readonly float delayPerStep = 0.08f;
    private readonly List<Vector2> rowPositions = [];

    private Action? _climbStep;
    private Action? _climbed;
    private Action? _continueUnlessTapped;

    private static GameData Data => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Generic.OnCurrencyUpdated += HandleOnCurrencyUpdated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrencyUpdated;
    }

    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState != PanelState)
            return;
        tapToContinueBtn?.GameObject.SetActive(false);
        PopulateCurrency(false);
        AnimatePlayerRow();
        ConfettiVFX();
        DisplayPlayerRankInfo(GameManager.Instance.playerPos);
    }

    private void HandleOnCurrencyUpdated() => PopulateCurrency(true);

    /// <summary>The prize for a place counted from 1.</summary>
    public static int GetCashRewardForUser(int userIndex) => userIndex switch
    {
        1 => 300,
        2 => 225,
        3 => 180,
        4 => 150,
        _ => 75,
    };

    /// <summary>Continues, once a showing: an interstitial, then on. A second tap, or the timer after a tap, does nothing.</summary>
    public void LoadMainMenu()
    {
        if (tapToContinueCheck)
            return;
        tapToContinueCheck = true;
        MediationAdsManager.Instance.ShowAd(AdType.Interstitial, AdContinuation.OnFirstEnd(ContinueAfterAdvert), true, true);
    }

    private void ContinueAfterAdvert()
    {
        if (Data.currentLevel < RewardOverlayFromLevel)
        {
            LevelManager.Instance?.SpawnBike();
            GameStateController.Instance.ChangeGameState(GameState.Garage);
        }
        else
        {
            Events.Gameplay.OnRewardFtue?.Invoke(true);
        }
    }

    // The set-up: rows coloured and named, laid out once and held, the player's row put below the table.
    private void AnimatePlayerRow()
    {
        var rows = rowObjects.Count;
        if (rows == 0)
            return;
        _playerFinalRank = Math.Clamp(GameManager.Instance.playerPos - 1, 0, rows - 1);
        _opponentNames.ShuffleList();
        for (var i = 0; i < rows; i++)
            ApplyEffect(rowObjects[i].GetComponentInChildren<Image>(), i == _playerFinalRank ? selectedEffectTemplate : defaultEffectTemplate);

        layout = leaderboardContainer?.GetComponent<VerticalLayoutGroup>();
        if (layout is not null)
        {
            layout.Enabled = false;
            layout.Arrange();
        }
        rowHeight = rowObjects[0].Rect.Height;
        playerRow = rowObjects[_playerFinalRank];

        var opponent = 0;
        for (var i = 0; i < rowNameTexts.Count; i++)
            rowNameTexts[i].Value = i == _playerFinalRank ? Data.playerName : _opponentNames[opponent++ % _opponentNames.Count];

        rowPositions.Clear();
        foreach (var row in rowObjects)
            rowPositions.Add(row.AnchoredPosition);
        var last = rowPositions[^1];
        playerRow.AnchoredPosition = new Vector2(last.X, last.Y - EntryBelowRows * rowHeight);
        currentRank = rows - 1;
        CoroutineRunner.Instance.WaitForRealTimeDelayAndExecute(_climbStep ??= ClimbStep, FirstStepDelay);
    }

    // One place up, the row above moving down; at the player's place, the payment. The tweens run on game
    // time, the waits between steps on real time.
    private void ClimbStep()
    {
        if (playerRow is null)
            return;
        if (_playerFinalRank < currentRank)
        {
            var passed = rowObjects[currentRank - 1];
            passed.TweenAnchoredPositionY(passed.AnchoredPosition.Y - rowHeight, moveDuration).SetEase(Ease.OutCubic);
            passed.Transform.TweenScale(RowPulse, scaleDuration).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
            playerRow.TweenAnchoredPositionY(rowPositions[currentRank - 1].Y, moveDuration).SetEase(Ease.OutBack)
                .OnComplete(_climbed ??= Climbed);
            return;
        }
        playerRow.Transform.SiblingIndex = _playerFinalRank;
        if (layout is not null)
            layout.Enabled = true;
        Data.cash += GetCashRewardForUser(_playerFinalRank + 1);
        PopulateCurrency(true);
        Events.Generic.OnPlaySound?.Invoke(PaySound);
        tapToContinueBtn?.GameObject.SetActive(true);
        tapToContinueCheck = false;
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(_continueUnlessTapped ??= ContinueUnlessTapped, ContinueAfter);
    }

    private void Climbed()
    {
        currentRank--;
        Events.Generic.OnPlaySound?.Invoke(StepSound);
        CoroutineRunner.Instance.WaitForRealTimeDelayAndExecute(_climbStep ??= ClimbStep, delayPerStep);
    }

    private void ContinueUnlessTapped()
    {
        if (!tapToContinueCheck)
            LoadMainMenu();
    }

    // Counts from what the label shows to the cash, with thousands separators, or just shows the cash.
    private void PopulateCurrency(bool animate)
    {
        if (cashTxt is not { } label)
            return;
        var culture = CultureInfo.CurrentCulture;
        var shown = double.TryParse(label.Value, NumberStyles.Number, culture, out var read) ? read : 0d;
        var cash = Data.cash;
        if (!animate || Math.Abs(shown - cash) < 0.01)
        {
            label.Value = cash.ToString(culture);
            return;
        }

        // A count still running would write over this one.
        Tweens.Kill(label);
        var from = (float)shown;
        var written = float.NaN;
        Tweens.To(() => from, v =>
        {
            var whole = MathF.Round(v);
            if (whole == written)
                return;
            written = whole;
            label.Value = v.ToString("N0", culture);
        }, (float)cash, CountDuration).SetEase(Ease.OutQuad).SetTarget(label);

        var scale = label.Transform;
        Tweens.Kill(scale);
        scale.LocalScale = Vector3.One;
        Tweens.Sequence()
            .Append(scale.TweenScale(CashPunch, CashPunchDuration).SetEase(Ease.OutBack))
            .Append(scale.TweenScale(1f, CashPunchDuration).SetEase(Ease.InBack))
            .SetTarget(scale);
    }

    // Restarted, so it bursts again, for a podium place only.
    private void ConfettiVFX()
    {
        if (confettiVFX is null)
            return;
        confettiVFX.SetActive(false);
        confettiVFX.SetActive(GameManager.Instance.playerPos <= PodiumPlaces);
    }

    // A cup for the podium, else the place with a leading zero (04).
    private void DisplayPlayerRankInfo(int playerPos)
    {
        try
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Player Pos :: {0}", playerPos));
            firstCup?.SetActive(false);
            secondCup?.SetActive(false);
            thirdCup?.SetActive(false);
            positionTxt?.SetActive(false);
            firstCup?.SetActive(playerPos == 1);
            secondCup?.SetActive(playerPos == 2);
            thirdCup?.SetActive(playerPos == 3);
            if (playerPos > PodiumPlaces && positionTxt is not null)
            {
                positionTxt.SetActive(true);
                positionTxt.GetComponent<Text>()!.Value = "0" + playerPos.ToString(CultureInfo.CurrentCulture);
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    private static void ApplyEffect(Image? targetImage, Image? template)
    {
        if (targetImage is not null && template is not null)
            targetImage.Color = template.Color;
    }
}
