/*
 * Runs every picture under "figures/" through the hero state machine in a headless world, counting
 * shots by the "ShootProjectile" event that the animation raises.
 */
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class FigureClipTests
{
    [Fact]
    public void Every_figure_has_its_moves_and_a_heros_machine_shoots_once_and_not_while_loading()
    {
        var host = new HeadlessHost(new WorldOptions { Scenes = [new SceneDefinition("Empty", () => [])] });
        host.Step();
        foreach (Figure figure in Assets.PictureNames.Where(name => name.StartsWith("figures/", StringComparison.Ordinal)))
        {
            int volleys = 0;
            var animator = new Animator(UnitMachines.Hero(figure)).On("PreShootSoundEvent", () => { }).On("ShootProjectile", () => volleys++);
            new GameObject().With(new Rig { Figure = figure }, animator).SetParent(null);

            // The trigger is set only once, while loading blocks it. The single volley counted
            // after the flag clears therefore shows that the trigger was kept, not dropped.
            animator.SetBool("isLoading", true);
            animator.SetTrigger("shoot");
            host.Run(1);
            Assert.Equal(0, volleys);
            animator.SetBool("isLoading", false);
            host.Run(2);
            Assert.Equal((1, "Idle"), (volleys, animator.StateName));
        }
    }
}
