// Saves the player's data over and over until killed: the test that kills it mid-save
// checks that every save file still parses. Without a folder it saves where the game would.
using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;

var world = new World(new WorldOptions(args.Length > 0 ? args[0] : Application.DefaultDataPath(), LogToConsole: false));
var content = Catalogues.Load(Catalogues.DefaultFolder);
DataManager data;
using (world.BeginBuild())
{
    data = new GameObject("Data Manager").AddComponent<DataManager>();
    data.gameData = content.GameData;
    data.bikeData = content.Bikes;
    data.dailyRewardData = content.DailyRewards;
    data.bikesCustomizationData = content.Customization;
}
while (!data.IsLoaded)
{
    world.Step(1f / 60f);
    Thread.Sleep(1);
}
Console.WriteLine("saving");
for (var i = 0; ; i++)
{
    data.gameData.cash = i;
    data.gameData.playerName = new string('x', 100_000 + i % 1000);
    world.NotifyFocus(false);
    world.NotifyFocus(true);
    world.Step(1f / 60f);
}
