using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Serialization;

namespace ThrottleRush;

/// <summary>
/// A bike's appearance: its body colour (the paint), its decal and its rider model, kept per bike
/// in a file of its own that it writes at once on every change. It reacts to the paint, decal and
/// rider announcements of the hub; an index the player does not own is shown, but only owned
/// indexes become the player's choice.
/// </summary>
public sealed class Customization : Component
{
    /// <summary>The file's content: the colour last applied and the paint and decal indexes.</summary>
    public sealed class BikeCustomizationData
    {
        public Color color;
        public int colorIndex;
        public int decalIndex;
    }

    private const string DecalTex = DecalOverlay.TextureName;
    private const float EnableCheckTime = 0.1f;

    /// <summary>The rider models on this bike, by rider index.</summary>
    public List<GameObject>? characters;

    /// <summary>The body material; without one nothing is painted.</summary>
    public Material? mat;

    public BikeCustomizationData currentData = new();

    /// <summary>The paint table by paint index, 1 to 8; paint 0 is the bike's own default colour.</summary>
    public static IReadOnlyDictionary<int, Color> Paints { get; } = new Dictionary<int, Color>
    {
        [1] = new(0f, 1f, 0f, 1f),
        [2] = new(0f, 0f, 1f, 1f),
        [3] = new(1f, 0f, 0f, 1f),
        [4] = new(0.5f, 0f, 0.5f, 1f),
        [5] = new(1f, 0.4f, 0.7f, 1f),
        [6] = new(1f, 0.5f, 0f, 1f),
        [7] = new(0.59f, 0.29f, 0f, 1f),
        [8] = new(0.75f, 0.75f, 0.75f, 1f),
    };

    private readonly Dictionary<int, Color> _colors = new(Paints);

    private string _savePath = "";

    /// <summary>True from a bike's delayed set-up until 0.1 s after the colour announcement that follows; the garage plays no paint effect meanwhile.</summary>
    public static bool enableCheck
    {
        get => World.Current.Local<Check>().On;
        set => World.Current.Local<Check>().On = value;
    }

    protected override void Awake()
    {
        _savePath = Path.Combine(Application.PersistentDataPath,
            string.Format(CultureInfo.InvariantCulture, "bike_{0}_properties.json", GarageScreen.selectedBikeIndex));
        LoadCustomization();
    }

    protected override void OnEnable()
    {
        Events.UI.OnBikeColorChanged += HandleOnBikeColorChanged;
        Events.UI.OnBikeDecalChanged += HandleOnBikeDecalChanged;
        Events.UI.OnBikeCharacterChanged += HandleOnBikeCharacterChanged;
        StartRoutine(DelayedInit());
    }

    protected override void OnDisable()
    {
        Events.UI.OnBikeColorChanged -= HandleOnBikeColorChanged;
        Events.UI.OnBikeDecalChanged -= HandleOnBikeDecalChanged;
        Events.UI.OnBikeCharacterChanged -= HandleOnBikeCharacterChanged;
    }

    private IEnumerator DelayedInit()
    {
        yield return null;
        LoadCustomization();
        if (mat is not null)
        {
            SetColor(currentData.color);
            SetDecal(currentData.decalIndex);
        }
        enableCheck = true;
        Events.UI.OnBikeCharacterChanged?.Invoke(Manager.gameData.currentCharacterIndex);
        Events.UI.OnBikeColorChanged?.Invoke(currentData.colorIndex);
    }

    // A file that cannot be read is set aside and counts as missing.
    private void LoadCustomization()
    {
        if (!File.Exists(_savePath) || Read() is not { } stored)
        {
            LoadDefaultColor();
            currentData.decalIndex = 0;
            Write();
            return;
        }
        currentData = stored;
        if (!_colors.ContainsKey(currentData.colorIndex) || !Owned.OwnsColor(currentData.colorIndex))
            LoadDefaultColor();
        // A decal beyond the catalogue is none.
        if (currentData.decalIndex >= Decals.decals.Count)
            currentData.decalIndex = 0;
    }

    private BikeCustomizationData? Read()
    {
        try
        {
            var fresh = new BikeCustomizationData();
            RecordJson.Apply(File.ReadAllText(_savePath, Encoding.UTF8), fresh);
            return fresh;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = SaveManager.KeepAside(_savePath);
            Log.Warning($"Unreadable appearance file {Path.GetFileName(_savePath)} ({e.Message.TrimEnd('.')})" +
                        (aside is null ? "" : $" kept aside as {Path.GetFileName(aside)}") + "; the bike takes its default look.");
            return null;
        }
    }

    private void Write()
    {
        try
        {
            SaveManager.WriteText(_savePath, RecordJson.Write(currentData, pretty: true));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Appearance file {Path.GetFileName(_savePath)} not written: {e.Message}");
        }
    }

    private void LoadDefaultColor()
    {
        var defaults = Manager.defaultColorData.colors;
        var bike = GarageScreen.selectedBikeIndex;
        currentData.color = bike >= 0 && bike < defaults.Length ? defaults[bike] : Color.White;
        currentData.colorIndex = 0;
    }

    private void SetColor(Color color)
    {
        if (mat is not null)
            mat.Color = color;
    }

    private void SetDecal(int index)
    {
        if (mat is not null)
            mat.SetTexture(DecalTex, index > 0 && index < Decals.decals.Count ? Decals.GetDecal(index) : null);
    }

    private void HandleOnBikeColorChanged(int paint)
    {
        if (paint != 0)
            currentData.color = _colors.GetValueOrDefault(paint, Color.Clear);
        else
            LoadDefaultColor();
        if (Owned.OwnsColor(paint))
        {
            Manager.gameData.currentPaintIndex = paint;
            currentData.colorIndex = paint;
        }
        SetColor(currentData.color);
        Write();
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(EndEnableCheck, EnableCheckTime);
    }

    private void HandleOnBikeDecalChanged(int decal)
    {
        if (Owned.OwnsDecal(decal))
            Manager.gameData.currentDecalIndex = decal;
        currentData.decalIndex = decal < Decals.decals.Count ? decal : 0;
        SetDecal(currentData.decalIndex);
        Write();
    }

    private void HandleOnBikeCharacterChanged(int rider)
    {
        if (characters is { Count: > 0 })
            for (var i = 0; i < characters.Count; i++)
                characters[i].SetActive(i == rider);
        if (Manager.bikesCustomizationData.OwnsCharacter(rider))
            Manager.gameData.currentCharacterIndex = rider;
    }

    private static void EndEnableCheck() => enableCheck = false;

    private static DataManager Manager => DataManager.Instance;

    private static DecalsData Decals => Manager.decalsData;

    // Read anew each time: the shown bike may have changed since this one was created.
    private static BikeCustomization Owned => Manager.bikesCustomizationData.GetBikeCustomization(GarageScreen.selectedBikeIndex);

    private sealed class Check
    {
        public bool On;
    }
}
