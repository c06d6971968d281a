/*
 * Runs the game on the desktop services against a server process that listens on a real address.
 * Each test has its own temporary root, with one folder for the server and one for each device, so
 * a device's identity and a server's data can outlast the objects that use them. Play starts a
 * device and returns once it is connected; SignIn and ShowRanking drive the screens from there.
 * Answers come in real time, so waiting goes through Await, which steps the game until a condition
 * holds, and not through a fixed number of game seconds.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kestmoor.Desktop;
using Kestmoor.Server;
using Kestmoor.Server.Tests;
using Kestmoor.Services;
using Kestmoor.Services.Http;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kestmoor.Game.Tests;

/// <summary>The game on the desktop's own services, against a server in a process of its own.</summary>
public sealed class RealServerTests : IAsyncLifetime
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("kestmoor-online-");
    readonly List<DesktopServices> devices = [];
    ServerProcess server = null!;

    public async Task InitializeAsync() => server = await ServerProcess.StartAsync(Folder("server"));

    public Task DisposeAsync()
    {
        // Devices and server have to let go of their folders before the root is deleted. A test
        // may have disposed a device or the server already, so a second Dispose must do no harm.
        devices.ForEach(device => device.Dispose());
        server.Dispose();
        root.Delete(recursive: true);
        return Task.CompletedTask;
    }

    [Fact]
    public void Progress_follows_the_key_file_to_a_second_device()
    {
        var game = Play("first", "Ann", stars: 3, server.Address);
        GlobalValue.SetHeroIsUnlocked("Luna", 1);
        GlobalValue.AddItem(FragmentType.Luna, 40);
        SignIn(game);
        var saved = GPGManager.GetAllData();
        // Pausing sends the save, and it has to come before the device's services are disposed.
        game.World.Pause(true);
        devices[0].Dispose();

        // The key file makes the second device the same player to the server. It must be in place
        // before Play, which starts the services on that folder.
        File.Copy(Path.Combine(Folder("first"), ServerClients.KeyFileName), Path.Combine(Folder("second"), ServerClients.KeyFileName));
        // The name has to match the first device's, because a restore keeps the local name and the
        // whole data is compared below.
        game = Play("second", "Ann", stars: 0, server.Address);
        game.PressSignIn();
        Await(game, () => game.CanTap("Load From Cloud"));
        game.Tap("Load From Cloud");
        Assert.Equal(saved, GPGManager.GetAllData());
        Await(game, () => GlobalValue.GPGUserId == "" && !GPGManager.shouldBeLogedIn);
        Assert.True(GameMode.AlreadySignedIn);
    }

    [Fact]
    public async Task Two_players_share_the_ranking_which_outlasts_a_killed_server()
    {
        ShowRanking(Play("first", "Ann", stars: 3, server.Address), "1 Ann 4");
        var game = Play("second", "Bo", stars: 1, server.Address);
        ShowRanking(game, "1 Ann 4", "2 Bo 2");

        server.Dispose();
        // Bo's three new stars can't reach the stopped server, so the rows stay as they were last
        // received and his score still reads 2.
        GlobalValue.LevelStar(2, 3);
        ShowRanking(game, "1 Ann 4", "2 Bo 2");
        Assert.False(NakamaController.nakaConnected);

        // The same folder brings back the stored scores, and the same port keeps the address that
        // the running game already holds. Bo's score then goes up from 2 to 5 and passes Ann's 4.
        server = await ServerProcess.StartAsync(Folder("server"), server.Address.Port);
        ShowRanking(game, "1 Bo 5", "2 Ann 4");
    }

    [Fact]
    public async Task A_cloud_document_with_a_fraction_or_an_object_for_a_count_is_offered_as_damaged_and_this_device_can_replace_it()
    {
        var game = Play("first", "Ann", stars: 3, server.Address);
        SignIn(game);
        // The server takes no such document, but one written before it checked, or by hand, is still there to be read.
        var damaged = JsonSerializer.SerializeToNode(GPGManager.GetAllData())!;
        (damaged["Coin"], damaged["Gem"]) = (12.5, new JsonObject { ["amount"] = 3 });
        // The row is written straight into the server's database file, under the id that signing
        // in gave the player. Signing out and in again then makes the game read it.
        using (var database = new Database(new ServerSettings { Data = Folder("server") }))
            database.Execute("INSERT OR REPLACE INTO documents VALUES ($1, 'elsewhere', 1, $2)", GPGManager.userId!, damaged.ToJsonString());

        Await(game, () => game.CanTap("Sign Out"));
        game.Tap("Sign Out");
        // The buttons wait a moment between presses.
        game.Run(2.5f);
        game.Tap("Sign In");
        Await(game, () => game.CanTap("Load From Cloud"));
        game.Tap("Load From Cloud");
        Assert.True(game.Sees(LoadDataPopup.RefusedText));
        game.Tap("Keep This Device");
        Await(game, () => !game.CanTap("Keep This Device"));

        // The save goes out without being waited for.
        IReadOnlyDictionary<string, object?>? read = null;
        // Coin reads as a fraction until the new save lands, so a whole number marks its arrival.
        // Each pass also steps the game, which would otherwise stand still; after 60 seconds the
        // loop gives up and the assertion below fails.
        for (var waited = Stopwatch.StartNew(); read?["Coin"] is not long && waited.Elapsed < TimeSpan.FromSeconds(60); game.Step())
            read = await Kestmoor.Engine.World.Service<IDocumentStore>().GetAsync("users", GPGManager.userId!);
        Assert.Equal((long)GlobalValue.SavedCoins, read!["Coin"]);
        Assert.True(GameMode.AlreadySignedIn);
    }

    [Fact]
    public void The_best_that_the_campaign_gives_ranks_and_its_document_fits()
    {
        const int LastEvolution = 6;
        var game = Play("best", "Ann", stars: 3, server.Address);
        GlobalValue.LevelPass = CampaignMap.All[^1].LastLevel;
        for (int level = 1; level <= GlobalValue.LevelPass; level++) GlobalValue.LevelStar(level, 3);
        foreach (var unit in HeroDockManager.GetAllDefenders())
        {
            GlobalValue.SetHeroIsUnlocked(unit.uniqueId, 1);
            GlobalValue.SetEvolutionLevel(unit.uniqueId, LastEvolution);
            // An upgrade past the last evolution's cap is as far as the upgrade button goes.
            GlobalValue.SetCharacterCurrentUpgrade(unit.uniqueId, UpgradeCurves.Cap(LastEvolution) + 1);
        }

        NakamaController.GetScoreAndSubscore(out int score, out int subscore);
        var limits = new ServerSettings();
        // The server's limits equal the best possible result exactly. A new level, unit or
        // evolution that raises the best score needs higher limits with it.
        Assert.Equal((limits.MaxScore, limits.MaxSubscore), (score, subscore));
        ShowRanking(game, $"1 Ann {score}");
        // Even the fullest save may take only half of the permitted size, which leaves room for
        // new fields.
        Assert.InRange(JsonSerializer.SerializeToUtf8Bytes(GPGManager.GetAllData()).Length, 1, limits.Limits.DocumentBytes / 2);
    }

    [Fact]
    public void With_no_address_the_game_has_a_server_of_its_own()
    {
        var game = Play("alone", "Ann", stars: 2, address: null);
        GlobalValue.LeaderboardScore = 3;
        game.Tap("LeaderboardBtn");
        Await(game, () => LeaderboardManager.ourScore == 3 && game.RankingRows.Any());
    }

    /// <summary>
    /// An existing folder is returned as it is, so calling this twice with one name gives the same
    /// device or server data.
    /// </summary>
    string Folder(string name) => root.CreateSubdirectory(name).FullName;

    TestGame Play(string device, string name, int stars, Uri? address)
    {
        devices.Add(new DesktopServices(Folder(device), address, NullLogger.Instance));
        var game = TestGame.AtHomeWith(new()
        {
            RealServices = devices[^1].Bundle.All,
            Progress = () =>
            {
                (GlobalValue.UserName, GlobalValue.LevelPass) = (name, 2);
                GlobalValue.LevelStar(1, stars);
            },
        });
        Await(game, () => NakamaController.nakaConnected);
        return game;
    }

    static void SignIn(TestGame game)
    {
        game.PressSignIn();
        Await(game, () => GPGManager.IsSaving);
    }

    /// <summary>
    /// The rows must match in full and in order. Closing the list at the end lets the next call
    /// open it anew.
    /// </summary>
    static void ShowRanking(TestGame game, params string[] rows)
    {
        game.Tap("LeaderboardBtn");
        Await(game, () => game.RankingRows.SequenceEqual(rows));
        game.Tap("Close", patience: 6);
    }

    /// <summary>The server answers in real time, however fast the frames run.</summary>
    static void Await(TestGame game, Func<bool> condition)
    {
        // The limit is in real seconds, and the short sleep gives the server time to answer
        // between frames. On a timeout the failure lists the texts on the screen.
        for (var waited = Stopwatch.StartNew(); !condition(); game.Step())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), string.Join(" | ", game.Texts));
            Thread.Sleep(2);
        }
    }
}
