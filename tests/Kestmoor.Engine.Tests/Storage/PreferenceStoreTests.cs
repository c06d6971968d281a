/*
 * Exercises the store in memory, with no file behind it: how its two sections relate, and that
 * counting costs no garbage.
 */
namespace Kestmoor.Engine.Tests;

public class PreferenceStoreTests
{
    readonly PreferenceStore store = new();

    [Fact]
    public void Sections_keep_their_keys_apart_but_wiping_the_plain_one_wipes_both()
    {
        store.Obscured.SetInt("coins", 5);
        store.Plain.SetInt("coins", 7);
        store.Plain.DeleteKey("coins");
        Assert.Equal(5, store.Obscured.GetInt("coins"));
        // A number asked for as a string gives the fallback.
        Assert.Equal("none", store.Obscured.GetString("coins", "none"));

        store.Plain.DeleteAll();
        Assert.False(store.Obscured.HasKey("coins"));
    }

    [Fact]
    public void Counting_hits_allocates_nothing()
    {
        store.Obscured.SetInt("hits", 0);
        // Runs once before measuring, so that what a first call allocates is not counted.
        Count();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Count();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Count() => store.Obscured.SetInt("hits", store.Obscured.GetInt("hits") + 1);
    }
}
