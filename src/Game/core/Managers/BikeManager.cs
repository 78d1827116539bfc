/*
 * Spawns the player's selected bike at the origin on start, taking its template from the catalogue
 * and destroying any bike it spawned before.
 */
using System.Numerics;
using Engine.Runtime;
using ThrottleRush.Data;
using BikeController = ThrottleRush.Player.Bike.Controller;

namespace ThrottleRush.Managers;

/// <summary>A single-instance bike spawner; the ride and the garage spawn their bikes themselves.</summary>
public sealed class BikeManager : Singleton<BikeManager>
{
    public BikeManager()
    {
        // DataManager's load writes saved values into these same objects, so the references kept
        // here see them.
        BikeData = DataManager.Instance.bikeData;
        GameData = DataManager.Instance.gameData;
    }

    public BikePersistentData BikeData { get; }
    public GameData GameData { get; }
    public BikeController? PlayerBike { get; private set; }

    protected override void Start() => SpawnBike(Vector3.Zero);

    private void SpawnBike(Vector3 position)
    {
        if (Exists(PlayerBike))
            Destroy(PlayerBike!.GameObject);
        // Clamping keeps a saved index inside the catalogue: with 5 bikes, 7 becomes 4.
        var template = BikeData.GetBike(BikeData.ClampIndex(GameData.currentBikeIndex)).prefab;
        if (template is null)
        {
            Log.Error("The selected bike has no template.");
            return;
        }
        PlayerBike = template.Instantiate<BikeController>(position, Quaternion.Identity);
    }
}
