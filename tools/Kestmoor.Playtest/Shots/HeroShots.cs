/*
 * Pictures line-ups, aiming and a zone boost against one common wave. Staged starts level 12 with
 * the given heroes, lets the fight run for 12.6 seconds, then plays the shot's own steps and waits
 * 0.4 seconds more.
 */
using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>Every hero and turret at work, and the ways of aiming.</summary>
public sealed class HeroShots : IShotSet
{
    static readonly string[] Casters = ["Maria", "Luna", "Pyralis"];

    public IEnumerable<Shot> Shots =>
    [
        .. Roster.Turrets.Index().Select(turret => Staged($"line-up-{turret.Index + 1}", _ => { }, () =>
        {
            // Each turret shows heroes starting 6 further on: index 1 begins with the seventh. The
            // list is joined to itself so that a line-up running past its end goes on from the
            // start.
            Players.Fielding([.. Roster.Heroes.Concat(Roster.Heroes).Skip(turret.Index * 6).Take(HeroDockManager.SlotCount).Select(hero => hero.Id)]);
            Players.WithTurret(turret.Index);
        })),
        .. Casters.Select(hero => Staged("aim-" + hero, game =>
        {
            // A card still cooling down could not be aimed, so this waits up to 30 seconds for it.
            game.RunUntil(() => !PlaytestGame.CardOf(hero).isInCooldown, 30);
            game.Tap(PlaytestGame.CardOf(hero));
            game.MoveTo(new(60, -110));
        }, () => Players.Fielding(Casters))),
        Staged("zones", game =>
        {
            game.Run(10);
            game.Tap("Boosts");
            game.Run(0.4f);
            game.Tap("Lightning zone");
        }, () => Players.Fielding(Casters)),
    ];

    static Shot Staged(string name, Action<PlaytestGame> play, Action progress) => new("heroes-" + name, () =>
    {
        var game = new PlaytestGame(PlaytestGame.BattleSetup(12, progress));
        // The high health and low speed keep walkers on the field long enough to be in the
        // picture.
        game.WaitForBattle(PlaytestGame.Wave("ZombieWalker", 24, interval: 0.7f, health: 1500, speed: 0.7f));
        game.Run(12.6f);
        play(game);
        game.Run(0.4f);
        return game;
    });
}
