using System.Text.Json;
using Engine.Objects;
using Engine.Rendering;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace Game.Tests.Garage;

/// <summary>
/// The managers a bike's appearance leans on, over the game's real catalogues in a fresh data
/// folder, and bikes that carry only their appearance: a body material and three rider models.
/// It hears every paint, decal and rider announcement.
/// </summary>
public sealed class AppearanceFixture : IDisposable
{
    public const int Riders = 3;

    public AppearanceFixture()
    {
        using (World.Engine.World.BeginBuild())
        {
            State = GameTestWorld.Spawn<GameStateController>("Game State Controller");
            GameTestWorld.Spawn<CoroutineRunner>("Coroutine Runner");
            Data = DataFixture.Create(DataFixture.Content());
        }
        DataFixture.StepUntilLoaded(World, Data);
        Events.UI.OnBikeColorChanged += Paints.Add;
        Events.UI.OnBikeDecalChanged += Decals.Add;
        Events.UI.OnBikeCharacterChanged += RidersShown.Add;
    }

    public GameTestWorld World { get; } = new();
    public GameStateController State { get; }
    public DataManager Data { get; }
    public GameData Game => Data.gameData;
    public List<int> Paints { get; } = [];
    public List<int> Decals { get; } = [];
    public List<int> RidersShown { get; } = [];

    /// <summary>A bike created while the garage shows bike <paramref name="index"/>, as the garage creates one.</summary>
    public Customization Bike(int index, bool painted = true)
    {
        GarageScreen.selectedBikeIndex = index;
        using (World.Engine.World.BeginBuild())
        {
            var root = new GameObject("Bike " + index);
            var customization = root.AddComponent<Customization>();
            if (painted)
                customization.mat = new Material("Body", Color.Gray);
            customization.characters = [.. Enumerable.Range(0, Riders).Select(i => Child(root, "Rider " + i))];
            return customization;
        }
    }

    /// <summary>Paint p owned on bike b (and every other flag as the designers set it).</summary>
    public void OwnPaint(int bike, int paint) => Data.bikesCustomizationData.GetBikeCustomization(bike).colors[paint] = true;

    public void OwnDecal(int bike, int decal) => Data.bikesCustomizationData.GetBikeCustomization(bike).decals[decal] = true;

    public static string FileOf(int bike) => DataFixture.FileOf($"bike_{bike}_properties.json");

    public static void WriteFile(int bike, string text) => File.WriteAllText(FileOf(bike), text);

    public static string ReadFile(int bike) => File.ReadAllText(FileOf(bike));

    /// <summary>What the file holds, read as any JSON reader would.</summary>
    public static (Color Color, int ColorIndex, int DecalIndex) Stored(int bike)
    {
        using var json = JsonDocument.Parse(ReadFile(bike));
        var root = json.RootElement;
        var c = root.GetProperty("color");
        return (new Color(c.GetProperty("r").GetSingle(), c.GetProperty("g").GetSingle(), c.GetProperty("b").GetSingle(), c.GetProperty("a").GetSingle()),
            root.GetProperty("colorIndex").GetInt32(), root.GetProperty("decalIndex").GetInt32());
    }

    public Color DefaultColor(int bike) => Data.defaultColorData.colors[bike];

    public static Texture? DecalOn(Customization bike) => bike.mat!.GetTexture("_DecalTex");

    public void Step(int frames = 1) => World.Steps(frames);

    public void Run(float seconds) => World.Run(seconds);

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }

    public void Dispose() => World.Dispose();
}
