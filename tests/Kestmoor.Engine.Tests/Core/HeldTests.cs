namespace Kestmoor.Engine.Tests;

public sealed class HeldTests : EngineTest
{
    [Fact]
    public void What_is_added_below_an_object_or_put_under_it_later_is_held_by_every_object_above_it()
    {
        var (top, middle, leaf, aside) = (new GameObject(), new GameObject(), new GameObject(), new GameObject());
        top.Holding(middle.Holding(leaf), aside);
        Assert.Equal(Held.None, top.HeldBelow);

        leaf.Add(new Rig { Figure = null! });
        Assert.All([leaf, middle, top], item => Assert.Equal(Held.Rig | Held.Renderer, item.HeldBelow));
        Assert.Equal(Held.None, aside.HeldBelow);

        // A piece of the interface built whole and then put in.
        Canvas.Create("panel", 0).Holding(new GameObject().With(new Dim())).SetParent(aside);
        Assert.Equal(Held.Canvas | Held.Dim | Held.Renderer, aside.HeldBelow);
        Assert.Equal(Held.Canvas | Held.Dim | Held.Rig | Held.Renderer, top.HeldBelow);
        Assert.Equal(Held.Rig | Held.Renderer, middle.HeldBelow);

        // Apart: what an object was given itself, and what only the objects below it were.
        Assert.Equal((Held.Rig | Held.Renderer, Held.None), (leaf.HeldHere, leaf.HeldUnder));
        Assert.Equal((Held.None, Held.Rig | Held.Renderer), (middle.HeldHere, middle.HeldUnder));
        Assert.Equal((Held.None, Held.Canvas | Held.Dim | Held.Renderer), (aside.HeldHere, aside.HeldUnder));
    }
}
