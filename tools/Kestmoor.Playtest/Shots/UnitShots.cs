/*
 * Stages sheets of figures in fixed poses, and three scenes of enemies on the proving ground. The
 * sheets come from the figure pictures among the assets, seven to a page, and PoseSheet lays them
 * out with a row for each figure and a column for each pose. The battle scenes send units, then
 * space out hits and running time so that movement, missiles and effects are all caught at one
 * moment.
 */
using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>Every figure in its poses, and the enemies at work on the battlefield.</summary>
public sealed class UnitShots : IShotSet
{
    const int FiguresOnASheet = 7;

    /// <summary>
    /// Share is how far into the clip the pose lies, from 0 for its start to 1 for its end. A clip
    /// may appear twice, as attack does, to show two moments of it.
    /// </summary>
    static readonly (string Clip, float Share)[] Poses =
    [
        ("idle", 0.5f), ("walk", 0), ("run", 0.5f), ("attack", 0.42f), ("attack", 0.68f), ("ability", 0.42f), ("ability", 0.58f),
        ("hit", 0.25f), ("stun", 0.5f), ("die", 1), ("revive", 0.4f), ("victory", 0.45f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Assets.PictureNames.Where(name => name.StartsWith("figures/", StringComparison.Ordinal)).Chunk(FiguresOnASheet)
            .Select((figures, page) => new Shot($"units-poses-{page + 1}", () => PoseSheet(figures))),
        new("units-siege", Siege),
        new("units-missiles", Missiles),
        new("units-status", StatusEffects),
    ];

    static HeadlessHost PoseSheet(string[] figures)
    {
        var cell = Screen.Size / new Vector2(Poses.Length, FiguresOnASheet);

        GameObject Cell(Figure figure, int row, int column)
        {
            var (name, share) = Poses[column];
            // Single throws unless the figure has exactly one clip of this name, so a figure that
            // lacks any of the poses fails its whole sheet.
            var clip = FigureClips.Of(figure).Display.Single(move => move.Name == name);
            // The share of its length for now; the sheet turns that into the speed that reaches the pose in one frame.
            var player = new TrackPlayer(clip) { AutoPlay = true, Speed = share * clip.Length };
            // The figure stands in the middle of its column, 0.92 of the way down its row. At this
            // scale 256 pixels of art take up nine tenths of the cell's height.
            return new GameObject(name).Pinned(Anchor.TopLeft, (column + 0.5f) * cell.X, -(row + 0.92f) * cell.Y)
                .With(new Rig { Figure = figure, PixelsPerUnit = 256 / (cell.Y * 0.9f), FacesRight = !figure.FacesLeft }, player);
        }

        GameObject Sheet() => Canvas.Create("Sheet", 0).With(new Image { Color = Color.Hex(0xd9b878) })
            .Holding(figures.SelectMany((figure, row) => Poses.Select((_, column) => Cell(figure, row, column))));

        var host = new HeadlessHost(new WorldOptions { Scenes = [new SceneDefinition("Sheet", () => [Sheet()])] });
        host.Step();
        foreach (var player in Scenes.FindAll<TrackPlayer>())
        {
            player.Set(player.Clips[0].Name);
            // One step moves a clip by speed times frame time. If a clip lasts 1 s and a frame
            // 1/50 s, the share 0.42 becomes a speed of 21, and the next step lands on 0.42 s.
            player.Speed /= host.FrameSeconds;
        }
        host.Step();
        return host;
    }

    static HeadlessHost Siege()
    {
        var game = Proving.Ground();
        // The 21 units stand from x = -3 to x = 8, over rows 0 to 4 in turn. ToList sends them
        // once, here; left lazy, the query would send them again at each use.
        var army = Enemies.Rows.Take(21).Select((row, i) => Proving.Send(row.Name, -3 + i * 0.55f, i % 5)).ToList();
        game.Run(5.4f);
        foreach (var unit in army.Where((unit, i) => i % 3 == 0 && unit.Exists))
            unit.TakeDamage(64, default, unit.Position.XY + new Vector2(-0.3f, 0.7f), null);
        var struck = army[4];
        // Number 4 is not a multiple of 3, so the loop above has passed it by, and the critical
        // scope covers this hit alone.
        using (FloatingTextManager.Critical()) struck.TakeDamage(128, default, struck.Position.XY + new Vector2(-0.3f, 0.7f), null);
        game.Run(0.12f);
        return game;
    }

    static HeadlessHost Missiles()
    {
        var game = Proving.Ground();
        // No one throws before the run is as old as his own rate.
        game.Run(6);
        // The senders are staggered to be pictured at different ages: these first ones after 0.85
        // s, OrcArcher after 0.55 s and SkeletonArcher after 0.3 s.
        Proving.Send("OrcThrower", -3.8f, 0);
        Proving.Send("ZombieThrower", -4.4f, 4);
        Proving.Send("BoneCaller", -0.5f, 1);
        Proving.Send("ZombieBat", 0);
        game.Run(0.3f);
        Proving.Send("OrcArcher", 1, 3);
        game.Run(0.25f);
        Proving.Send("SkeletonArcher", 3, 3);
        game.Run(0.3f);
        return game;
    }

    static HeadlessHost StatusEffects()
    {
        var game = Proving.Ground();
        string[] names = ["ZombieWalker", "OrcWalker", "SkeletonWalker", "OrcBrute", "ZombieArcher", "OrcBomber", "SkeletonArcher"];
        var units = names.Select((name, i) => Proving.Send(name, -4.5f + i * 1.7f, i % 2 * 3)).ToList();
        game.Step(2);
        // The picture comes 1.15 s after these four effects, 0.55 s after the burning and the
        // first hit of 999, and 0.15 s after the second, so the two hits are seen at different
        // stages.
        units[0].Freeze(5, null);
        units[1].Poison(20, 5, null);
        units[3].Lighting(5, null);
        units[4].Stun(5);
        game.Run(0.6f);
        units[2].Burning(1, null);
        units[6].TakeDamage(999, default, units[6].Position.XY, null);
        game.Run(0.4f);
        units[5].TakeDamage(999, default, units[5].Position.XY, null);
        game.Run(0.15f);
        return game;
    }
}
