/*
 * Plays purchases through SandboxStore and its confirm screen, with a preference file on disk and
 * fakes for the other services. Start opens the game on a named save folder, and a second Start
 * stands for a restart. The store's list of unfinished purchases is a file on the fake machine,
 * which both starts share, so it outlasts the game that made the purchase.
 */
using Kestmoor.Content;
using Kestmoor.Desktop;
using Kestmoor.Engine;
using Kestmoor.Playtest.Services;

namespace Kestmoor.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kestmoor-purchases-");
    readonly FakeServices services = new();
    PreferenceFile? save;

    string Unfinished => services.Machine.Files[SandboxStore.FileName];

    public void Dispose()
    {
        save?.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The earlier save is closed first, because the same folder may be opened again.
    /// </summary>
    TestGame Start(string saveFolder)
    {
        save?.Dispose();
        save = new PreferenceFile(Path.Combine(folder.FullName, saveFolder));
        var store = new SandboxStore(services.Machine, (product, answered) => SandboxScreens.Store.Instantiate().Ask(product, answered));
        return TestGame.AtHomeWith(new() { Services = services, Prefs = save.Store, RealServices = [store] });
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_purchase_cut_short_is_delivered_exactly_once(bool rewardReachedTheDisk)
    {
        var game = Start("save");
        IAPManager.Instance.PurchaseWithSKU("gem_shop_2");
        game.Run(0.5f);
        Assert.True(game.Sees("No money is charged"));
        game.Tap("Confirm");
        game.Run(3);
        Assert.Equal(2700, GlobalValue.SavedGems);
        Assert.Contains("gem_shop_2", Unfinished);

        // With the old save the 2,700 gems are already there and must not double; with a new
        // folder they are gone, and the unfinished purchase has to bring them back.
        game = Start(rewardReachedTheDisk ? "save" : "as it was before the purchase");
        save!.Flush();
        game.Run(2);
        Assert.Equal((2700, "[]"), (GlobalValue.SavedGems, Unfinished));
    }

    [Fact]
    public void A_cancelled_or_unknown_purchase_grants_nothing()
    {
        var game = Start("save");
        IAPManager.Instance.PurchaseWithSKU("no_such_product");
        IAPManager.Instance.PurchaseWithSKU("gem_shop_3");
        game.Run(0.5f);
        game.Tap("Cancel");
        game.Run(2);
        Assert.Equal(0, GlobalValue.SavedGems);
        // The unknown product leaves no event, and the cancelled one only its click.
        Assert.Equal(["Purchase_Clicked_gem_shop_3"], services.Backend.EventNames.Where(name => name.Contains("Purchase")));
    }
}
