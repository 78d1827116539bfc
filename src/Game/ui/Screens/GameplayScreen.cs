using System.Globalization;
using Engine.Objects;
using Engine.UI;
using ThrottleRush.Controllers;

namespace ThrottleRush;

/// <summary>
/// The ride display: speed, race position and progress recomputed at every fixed step of the ride, the level
/// and the speed unit, and the nitro and shield controls with their stocks; an empty stock offers a rewarded
/// advert that refills it. The position it asks for is the one the finish and the leaderboard use.
/// </summary>
public sealed class GameplayScreen : UIBase
{
    // The bar stays empty over the first stretch of the course.
    private const float ProgressStart = 0.2f;
    private const float ShownSpeedPerSpeed = 2f;

    public Text? currentSpeedTxt;
    public Text? currentPlayerPos;
    public Text? currentShieldAmount;
    public Text? currentNosAmount;
    public Text? currentSpeedUnit;
    public Text? currentLvlTxt;
    public Image? currentSpeedBar;
    public Image? levelDistanceBar;
    public GameObject? NosAD;
    public GameObject? ShieldAD;
    public GameObject? NosNormal;
    public GameObject? ShieldNormal;
    public Button? nosBtn;
    public Button? shieldBtn;
    public PathMover? playerBike;

    // The speed and the position change every step: each whole number's text is made once.
    private readonly Dictionary<int, string> _wholeNumbers = [];
    private int _shownSpeed = -1;

    private static GameData Data => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Generic.OnUpdateStats += PopulatePanelUI;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Generic.OnUpdateStats -= PopulatePanelUI;
    }

    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState != PanelState)
            return;
        playerBike = LevelManager.Instance?.PlayerBike?.pathMover;
        PopulatePanelUI();
        var data = Data;
        nosBtn?.GameObject.SetActive(data.freeNitro);
        shieldBtn?.GameObject.SetActive(data.freeShield);
        Events.Gameplay.OnRewardFtue?.Invoke(false);
    }

    protected override void FixedUpdate()
    {
        if (!GameStateController.Instance.IsCurrentState(GameState.GamePlay))
            return;
        PopulateBikeUI();
        PopulateLevelUI();
    }

    private void PopulatePanelUI()
    {
        var data = Data;
        NosAD?.SetActive(data.nos <= 0);
        ShieldAD?.SetActive(data.shields <= 0);
        NosNormal?.SetActive(data.nos > 0);
        ShieldNormal?.SetActive(data.shields > 0);
        var culture = CultureInfo.CurrentCulture;
        if (currentShieldAmount is not null)
            currentShieldAmount.Value = data.shields.ToString(culture);
        if (currentNosAmount is not null)
            currentNosAmount.Value = data.nos.ToString(culture);
        if (currentSpeedUnit is not null)
            currentSpeedUnit.Value = data.speedUnit.ToString();
        if (currentLvlTxt is not null)
            currentLvlTxt.Value = (data.currentLevel + 1).ToString(culture);
    }

    // Twice the path speed, the same number for both units. A top speed of 0 leaves the bar as it was.
    private void PopulateBikeUI()
    {
        if (!Exists(playerBike))
            return;
        var shown = playerBike!.speed * ShownSpeedPerSpeed;
        // Whole, as "F0" rounds: halves to the even neighbour.
        var whole = (int)MathF.Round(MathF.Max(0f, shown));
        if (currentSpeedTxt is not null && whole != _shownSpeed)
        {
            _shownSpeed = whole;
            currentSpeedTxt.Value = WholeNumber(whole);
        }
        var top = playerBike.maxSpeed * ShownSpeedPerSpeed;
        if (currentSpeedBar is not null && top > 0f)
            currentSpeedBar.FillAmount = shown / top;
        if (LevelManager.Instance is { } levels && levels.GetPlayerPosition() is var place and > 0 && currentPlayerPos is not null)
            currentPlayerPos.Value = WholeNumber(place);
    }

    // A course no longer than the empty stretch shows nothing.
    private void PopulateLevelUI()
    {
        if (!Exists(playerBike) || levelDistanceBar is null)
            return;
        var length = playerBike!.coursePath?.Path.Length ?? 0f;
        levelDistanceBar.FillAmount = length <= ProgressStart ? 0f : (playerBike.distanceTravelled - ProgressStart) / (length - ProgressStart);
    }

    /// <summary>Starts the nitro and spends one; with none left it does nothing.</summary>
    public void ActivateNos()
    {
        var data = Data;
        if (data.nos <= 0)
            return;
        Events.Gameplay.OnNosActivated?.Invoke();
        data.nos--;
        Events.Generic.OnUpdateStats?.Invoke();
    }

    /// <summary>Switches the shield on; a shield is spent only when it takes a blocker.</summary>
    public void ActivateShield()
    {
        Events.Gameplay.OnShieldActivated?.Invoke();
        Events.Generic.OnUpdateStats?.Invoke();
    }

    /// <summary>A rewarded advert that adds this much nitro as soon as it reports its reward.</summary>
    public void AddNosViaAD(int nosAmount) => MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.Once(() =>
    {
        Data.nos += nosAmount;
        Events.Generic.OnUpdateStats?.Invoke();
    }), true, true);

    /// <summary>A rewarded advert that adds this many shields, and switches one on, when it closes after its reward.</summary>
    public void AddShieldViaAD(int cashAmount) => MediationAdsManager.Instance.ShowAd(AdType.Rewarded, AdReward.OnClosedAfterReward(() =>
    {
        Data.shields += cashAmount;
        Events.Generic.OnUpdateStats?.Invoke();
        ActivateShield();
    }), true, true);

    private string WholeNumber(int value)
    {
        if (!_wholeNumbers.TryGetValue(value, out var text))
            _wholeNumbers[value] = text = value.ToString(CultureInfo.CurrentCulture);
        return text;
    }
}
