using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush.Controllers;
using ThrottleRush.Data;
using ThrottleRush.Nimbrels.Utils;
using BikeController = ThrottleRush.Player.Bike.Controller;

namespace ThrottleRush;

/// <summary>
/// The garage, shown in Garage: the bike at the garage spot, five tabs (the bike list with its upgrade
/// panel, paint, decals and riders), the rider stand, the paint and decal tutorials, confetti and the
/// cash counter; back to the menu through an interstitial. In every state it announces whose turn it is
/// of the ride camera and the garage camera.
/// </summary>
public sealed class GarageScreen : UIBase
{
    private const string NotEnoughResources = "NOT ENOUGH RESOURCES";
    private const string CharacterSound = "event:/UI/player cloth selection";
    private const string ConfettiSound = "event:/Sound Efects/confetti explode";
    private const string LockedTween = "1";
    private const string UnlockTween = "2";

    public Vector3 garageSpawnPos = new(5000f, 5002.487f, 5000f);
    public Vector3 garageSpawnRot;
    public Text? cashAmount;
    public List<BikeSelectionItem> bikesList = [];
    public GameObject? upgradePanel;
    public GameObject? bikesPanel;
    public GameObject? paintPanel;
    public GameObject? decalsPanel;
    public GameObject? characterPanel;
    public GameObject? upgradeBtn;
    public GameObject? paintBtn;
    public GameObject? decalBtn;
    public GameObject? characterBtn;
    public GameObject? upgradeBar;
    public GameObject? upgradeStatsBtn;
    public Color selectedColor;
    public Color unselectedColor;

    /// <summary>The bike-list tab's icon.</summary>
    public Image? upgradeIcon;
    public Image? paintIcon;
    public Image? decalIcon;
    public Image? characterIcon;
    public Image? upgradeSelector;
    public Image? paintSelector;
    public Image? decalSelector;
    public Image? characterSelector;

    /// <summary>Element 0 points at the tab, element 1 sits inside it.</summary>
    public GameObject[] paintTut = [];
    public GameObject[] decalTut = [];
    public GameObject? confettiVFX;
    public Transform? characterSpawnPoint;
    public MenuCharacterData menuCharacterData = new();
    public List<GameObject> tempCharacters = [];

    /// <summary>Per bike index, the rev sound played as that bike rolls in.</summary>
    public int[] bikeSoundIndexes = [1, 4, 2, 0, 3];

    /// <summary>The bike shown in the garage, which is the bike of the player bike object: every bike reads it as it is created.</summary>
    public static int selectedBikeIndex
    {
        get => Shared.selectedBikeIndex;
        set => Shared.selectedBikeIndex = value;
    }

    /// <summary>Whether the garage effects may play: while the upgrade, paint or decal tab is open.</summary>
    public static bool showVFX
    {
        get => Shared.showVFX;
        set => Shared.showVFX = value;
    }

    // The two statics belong to the world, so each starts at 0 and false.
    private sealed class Statics
    {
        public int selectedBikeIndex;
        public bool showVFX;
    }

    private static Statics Shared => World.Current.Local<Statics>();

    private static GameData Data => DataManager.Instance.gameData;
    private static BikePersistentData Catalogue => DataManager.Instance.bikeData;
    private static LevelManager? Levels => LevelManager.Instance;

    protected override void OnEnable()
    {
        base.OnEnable();
        selectedBikeIndex = Data.currentBikeIndex;
        Events.Generic.OnGameStateChanged += TakeBikeToGarage;
        Events.Generic.OnCurrencyUpdated += HandleOnCurrencyUpdated;
        Events.UI.OnPaintTutCompleted += HandleOnPaintTutCompleted;
        Events.UI.OnDecalTutCompleted += HandleOnDecalTutCompleted;
        Events.UI.OnBikeSelected += HandleOnBikeSelectedEvent;
        Events.UI.OnGarageVFX += HandleOnGarageVFXEvent;
        Events.UI.OnBikeUIUpdated += HandleOnBikeUIUpdated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Generic.OnGameStateChanged -= TakeBikeToGarage;
        Events.Generic.OnCurrencyUpdated -= HandleOnCurrencyUpdated;
        Events.UI.OnPaintTutCompleted -= HandleOnPaintTutCompleted;
        Events.UI.OnDecalTutCompleted -= HandleOnDecalTutCompleted;
        Events.UI.OnBikeSelected -= HandleOnBikeSelectedEvent;
        Events.UI.OnGarageVFX -= HandleOnGarageVFXEvent;
        Events.UI.OnBikeUIUpdated -= HandleOnBikeUIUpdated;
    }

    protected override void Start()
    {
        base.Start();
        SpawnCharacters();
    }

    // The shown bike index is left as the bike object's own: when the current bike has changed meanwhile
    // (a bike offer), the first tab's respawn step brings the current bike in.
    protected override void HandleOnGameStateChangedEvent(GameState gameState)
    {
        base.HandleOnGameStateChangedEvent(gameState);
        if (gameState != PanelState)
            return;
        Events.Generic.OnCurrencyUpdated?.Invoke();
        if (GameStateController.Instance.WasPreviousState(GameState.Menu))
            OpenBikes();
        else
            OpenBikeUpgradation();
        UpdateUI(selectedBikeIndex);
        PopulateUI();
        upgradeStatsBtn?.SetActive(true);
        if (Data.paintReward && !Data.isPaintTut)
            Hint(paintTut, 0, true);
        if (Data.decalReward && !Data.isDecalTut)
            Hint(decalTut, 0, true);
    }

    private void TakeBikeToGarage(GameState state)
    {
        switch (state)
        {
            case GameState.Menu or GameState.GamePlay:
                Events.Generic.OnCameraSwitched?.Invoke(GameState.GamePlay);
                break;
            case GameState.Garage:
                if (Levels?.PlayerBike is { } bike && Exists(bike))
                {
                    bike.Transform.SetPositionAndRotation(garageSpawnPos, Euler.FromDegrees(garageSpawnRot));
                    if (bike.pathMover is { } mover)
                        mover.isGrounded = true;
                }
                Events.Generic.OnCameraSwitched?.Invoke(GameState.Garage);
                break;
        }
    }

    public void OpenBikes()
    {
        CloseAllPanels(true);
        showVFX = false;
        bikesPanel?.SetActive(true);
        MarkTab(upgradeIcon, upgradeSelector);
    }

    public void OpenBikeUpgradation()
    {
        CloseAllPanels(true);
        showVFX = true;
        upgradePanel?.SetActive(true);
        upgradeBar?.SetActive(true);
        bikesPanel?.SetActive(false);
    }

    public void OpenPaintScreen()
    {
        CloseAllPanels(true);
        showVFX = true;
        paintPanel?.SetActive(true);
        MarkTab(paintIcon, paintSelector);
        if (Data.paintReward && !Data.isPaintTut)
        {
            Hint(paintTut, 0, false);
            Hint(paintTut, 1, true);
        }
    }

    public void OpenDecalScreen()
    {
        CloseAllPanels(true);
        showVFX = true;
        decalsPanel?.SetActive(true);
        MarkTab(decalIcon, decalSelector);
        if (Data.decalReward && !Data.isDecalTut)
        {
            Hint(decalTut, 0, false);
            Hint(decalTut, 1, true);
        }
    }

    public void OpenCharacters()
    {
        CloseAllPanels(true);
        showVFX = false;
        characterPanel?.SetActive(true);
        SelectedMenuCharacter(Data.currentCharacterIndex);
        MarkTab(characterIcon, characterSelector);
        if (Levels?.PlayerBike is { } bike && Exists(bike))
            bike.GameObject.SetActive(false);
    }

    public void CloseAllPanels(bool changeBikePos)
    {
        upgradePanel?.SetActive(false);
        paintPanel?.SetActive(false);
        bikesPanel?.SetActive(false);
        decalsPanel?.SetActive(false);
        upgradeBar?.SetActive(false);
        characterPanel?.SetActive(false);
        showVFX = false;
        if (Levels?.PlayerBike is { } bike && Exists(bike))
            bike.GameObject.SetActive(true);
        if (changeBikePos)
        {
            Log.Info("Bike Reset 1");
            SpawnBike(Catalogue.ClampIndex(Data.currentBikeIndex));
        }
        SelectedMenuCharacter(-1);
    }

    /// <summary>A rider choice: shown on the stand and the bike at once, chosen only when owned.</summary>
    public void SelectCharacter(int index)
    {
        SelectedMenuCharacter(index);
        Events.UI.OnBikeCharacterChanged?.Invoke(index);
        Events.Generic.OnPlaySound?.Invoke(CharacterSound);
        if (DataManager.Instance.bikesCustomizationData.OwnsCharacter(index))
            Data.currentCharacterIndex = index;
    }

    public void SelectColor(int index)
    {
        Events.UI.OnBikeColorChanged?.Invoke(index);
        if (!Data.isPaintTut)
            Events.UI.OnPaintTutCompleted?.Invoke();
    }

    public void SelectDecal(int index)
    {
        Events.UI.OnBikeDecalChanged?.Invoke(index);
        if (!Data.isDecalTut)
            Events.UI.OnDecalTutCompleted?.Invoke();
    }

    /// <summary>Back to the menu through an interstitial, whatever becomes of it (the manager passes on a request's first end alone).</summary>
    public void LoadMenu() =>
        MediationAdsManager.Instance.ShowAd(AdType.Interstitial, state =>
        {
            if (state is not (AdState.Failed or AdState.Canceled or AdState.Closed))
                return;
            SpawnBike();
            Events.Gameplay.onCameraTargetAssign?.Invoke();
            CloseAllPanels(false);
            GameStateController.Instance.ChangeGameState(GameState.Menu);
        }, showPanel: true, checkConditons: true);

    /// <summary>Shows a bike of the list at the garage spot; an owned one becomes the current bike.</summary>
    public void SpawnBike(int index)
    {
        if (index == selectedBikeIndex)
            return;
        if (index < 0 || index >= Catalogue.bikes.Count || Levels is not { } levels)
        {
            Log.Error($"Garage: there is no bike {index} to show.");
            return;
        }
        Log.Info("Bike Reset 2");
        DestroyPlayerBike(levels);
        selectedBikeIndex = index;
        var bike = Create(levels, index, Euler.FromDegrees(garageSpawnRot));
        Events.UI.OnBikeSelected?.Invoke(selectedBikeIndex);
        if (bike?.pathMover is { } mover)
            mover.isGrounded = true;
        UpdateUI(selectedBikeIndex);
        Events.Gameplay.onBikeSpawned?.Invoke();
        upgradeStatsBtn?.SetActive(!DataManager.bikeSaveData.Get(index).isLocked);
        if (index < bikeSoundIndexes.Length && bikeSoundIndexes[index] is var sound && sound >= 0 && sound < AudioEvents.UI.RevSounds.Length)
            Events.Generic.OnPlaySound?.Invoke(AudioEvents.UI.RevSounds[sound]);
    }

    /// <summary>Buys the shown bike for cash (false) or counts one more rewarded advert towards it (true).</summary>
    public void BuyBike(bool isAD)
    {
        if (isAD)
            BuyByAdvert();
        else
            BuyForCash();
    }

    // The current bike, bound to the course, in place of whatever the garage shows.
    private void SpawnBike()
    {
        if (Levels is not { } levels)
            return;
        DestroyPlayerBike(levels);
        selectedBikeIndex = Catalogue.ClampIndex(Data.currentBikeIndex);
        Events.UI.OnBikeSelected?.Invoke(Data.currentBikeIndex);
        Create(levels, selectedBikeIndex, Quaternion.Identity);
        levels.SetupPlayerBike();
        Events.Gameplay.onBikeSpawned?.Invoke();
    }

    private BikeController? Create(LevelManager levels, int index, Quaternion rotation)
    {
        var template = Catalogue.GetBike(index).prefab;
        if (template is null)
        {
            Log.Error($"Garage: bike {index} has no template.");
            return null;
        }
        return levels.PlayerBike = template.Instantiate<BikeController>(garageSpawnPos, rotation);
    }

    private static void DestroyPlayerBike(LevelManager levels)
    {
        if (Exists(levels.PlayerBike))
            Destroy(levels.PlayerBike!.GameObject);
        levels.PlayerBike = null;
    }

    private void BuyForCash()
    {
        var s = selectedBikeIndex;
        var progress = DataManager.bikeSaveData.Get(s);
        if (!progress.isLocked || s >= Catalogue.bikes.Count)
            return;
        var price = Catalogue.GetBike(s).price;
        if (Data.cash < price)
        {
            Events.Generic.OnNotEnoughResources?.Invoke(NotEnoughResources);
            return;
        }
        Data.cash -= price;
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Unlock(s, progress);
        TriggerConfettiEffect();
    }

    // Each request keeps its own flags. An advert counts, for the bike shown at that moment, when its close
    // follows its reward; one shown only after its request timed out counts at its reward, as the manager
    // passes on no second end, so its close never comes here.
    private void BuyByAdvert()
    {
        var isReward = false;
        var ended = false;
        var counted = false;
        MediationAdsManager.Instance.ShowAd(AdType.Rewarded, state =>
        {
            if (state is AdState.Canceled or AdState.Failed)
                ended = true;
            if (state == AdState.Reward)
                isReward = true;
            if (counted || !isReward || !(state == AdState.Closed || (state == AdState.Reward && ended)))
                return;
            counted = true;
            CreditAdvert(selectedBikeIndex);
        }, showPanel: true, checkConditons: true);
    }

    private void CreditAdvert(int s)
    {
        var progress = DataManager.bikeSaveData.Get(s);
        if (!progress.isLocked || s >= Catalogue.bikes.Count)
        {
            Log.Info($"Garage: an advert ended after bike {s} was owned; nothing is counted.");
            return;
        }
        var bike = Catalogue.GetBike(s);
        progress.currentAdValue++;
        if (Entry(s)?.selectedState?.priceTxt is { } price)
            price.Value = BikeStateView.AdProgress(progress.currentAdValue, bike.maxAdValue);
        if (progress.currentAdValue < bike.maxAdValue)
            return;
        Unlock(s, progress);
        Events.UI.OnGarageVFX?.Invoke(VFXType.Confetti);
    }

    // The steps a purchase and the last advert share, up to their celebration.
    private void Unlock(int s, BikeSaveData.SaveData progress)
    {
        progress.isLocked = false;
        Data.currentBikeIndex = s;
        Entry(s)?.selectedState?.render?.Play(UnlockTween);
        Events.UI.OnBikeUIUpdated?.Invoke(s);
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Events.UI.OnBikeSelected?.Invoke(s);
        upgradeStatsBtn?.SetActive(true);
    }

    private BikeSelectionItem? Entry(int index) => index >= 0 && index < bikesList.Count ? bikesList[index] : null;

    private void PopulateUI()
    {
        var count = Math.Min(bikesList.Count, Catalogue.bikes.Count);
        for (var i = 0; i < count; i++)
        {
            var bike = Catalogue.GetBike(i);
            var price = bike.unlockType switch
            {
                UnlockType.Ad => BikeStateView.AdProgress(DataManager.bikeSaveData.Get(i).currentAdValue, bike.maxAdValue),
                UnlockType.Cash => bike.price.ToString(CultureInfo.CurrentCulture),
                _ => "",
            };
            foreach (var look in new[] { bikesList[i].selectedState, bikesList[i].unSelectedState })
            {
                if (look?.nameTxt is { } name)
                    name.Value = bike.name;
                if (look?.priceTxt is { } label)
                    label.Value = price;
            }
            // Every badge follows its bike from the first entry on, so an owned bike never shows a price.
            bikesList[i].unSelectedState?.unselectedCash?.SetActive(DataManager.bikeSaveData.Get(i).isLocked);
        }
    }

    private void UpdateUI(int index)
    {
        foreach (var entry in bikesList)
        {
            ResetRender(entry.selectedState);
            entry.selectedState?.GameObject.SetActive(false);
            entry.unSelectedState?.GameObject.SetActive(true);
        }
        if (Entry(index) is not { } shown)
            return;
        var locked = DataManager.bikeSaveData.Get(index).isLocked;
        shown.selectedState?.GameObject.SetActive(true);
        shown.unSelectedState?.GameObject.SetActive(false);
        shown.selectedState?.buyBtn?.SetActive(locked);
        shown.unSelectedState?.unselectedCash?.SetActive(locked);
        if (locked)
            shown.selectedState?.render?.Restart(LockedTween);
        else
            ResetRender(shown.selectedState);
    }

    private static void ResetRender(BikeStateView? look)
    {
        if (look?.render is { } render)
            RectTransform.Of(render.GameObject).AnchoredPosition = Vector2.Zero;
    }

    private void HandleOnBikeUIUpdated(int index)
    {
        if (Entry(index) is not { } entry)
            return;
        entry.selectedState?.buyBtn?.SetActive(false);
        entry.unSelectedState?.unselectedCash?.SetActive(false);
    }

    // Only an owned bike becomes the current one.
    private void HandleOnBikeSelectedEvent(int value)
    {
        if (value >= 0 && value < Catalogue.bikes.Count && !DataManager.bikeSaveData.Get(value).isLocked)
            Data.currentBikeIndex = value;
    }

    private void HandleOnCurrencyUpdated() => cashAmount?.SetTextAnimatedIfChanged(Data.cash);

    private void HandleOnPaintTutCompleted()
    {
        Data.isPaintTut = true;
        Hint(paintTut, 0, false);
        Hint(paintTut, 1, false);
    }

    private void HandleOnDecalTutCompleted()
    {
        Data.isDecalTut = true;
        Hint(decalTut, 0, false);
        Hint(decalTut, 1, false);
    }

    private void HandleOnGarageVFXEvent(VFXType type)
    {
        if (type == VFXType.Confetti)
            TriggerConfettiEffect();
    }

    private void TriggerConfettiEffect()
    {
        if (Exists(confettiVFX))
        {
            confettiVFX!.SetActive(false);
            confettiVFX.SetActive(true);
        }
        Events.Generic.OnPlaySound?.Invoke(ConfettiSound);
    }

    private void SpawnCharacters()
    {
        foreach (var template in menuCharacterData.characters)
        {
            var character = template.Instantiate(characterSpawnPoint);
            character.Transform.LocalPosition = Vector3.Zero;
            character.Transform.LocalRotation = Quaternion.Identity;
            tempCharacters.Add(character);
        }
    }

    private void SelectedMenuCharacter(int index)
    {
        for (var i = 0; i < tempCharacters.Count; i++)
            if (Exists(tempCharacters[i]))
                tempCharacters[i].SetActive(i == index);
        Events.Gameplay.OnCharacterRandomAnim?.Invoke();
    }

    // The tab's icon in the chosen tint and its marker shown; the other three dimmed and unmarked.
    private void MarkTab(Image? icon, Image? selector)
    {
        foreach (var (tabIcon, tabSelector) in new[] { (upgradeIcon, upgradeSelector), (paintIcon, paintSelector), (decalIcon, decalSelector), (characterIcon, characterSelector) })
        {
            var chosen = tabIcon == icon;
            if (tabIcon is not null)
                tabIcon.Color = chosen ? selectedColor : unselectedColor;
            tabSelector?.GameObject.SetActive(tabSelector == selector);
        }
    }

    private static void Hint(GameObject[] hints, int index, bool on)
    {
        if (index < hints.Length && Exists(hints[index]))
            hints[index].SetActive(on);
    }
}
