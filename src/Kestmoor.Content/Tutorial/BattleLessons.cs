/*
 * Builds the extra objects a battle needs for its tutorial and story. Build takes the finished
 * screens and garrison, looks up the controls that the lessons refer to, and wires them into one
 * Tutorial_InGame. It then returns the objects to add to the scene: the tutorial canvas, the story
 * positions, the castle check and the two dialog canvases. Arrival is the entrance effect handed
 * to the lessons as their puff.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>What the lessons and the story add to a battle.</summary>
static class BattleLessons
{
    const string GlintClip = "clipTrigger";

    /// <summary>
    /// Both tracks find their target by the name "Glint", so the child in Arrival must keep it.
    /// Alpha rises to 0.9 at 0.15 s and is back to 0 at 0.9 s, while the scale grows from 0.5 to
    /// 1.5.
    /// </summary>
    static readonly StateMachine Glinting = new(nameof(Arrival), new Clip(GlintClip, 0.9f)
        .Node("Glint", Channel.Alpha, (0, 0), (0.15f, 0.9f), (0.9f, 0))
        .Node("Glint", Channel.Scale, (0, 0.5f), (0.9f, 1.5f, Ease.OutCubic)));

    /// <summary>A guest's entrance: a pillar of light, sparks, and a ring of one shape or another that spreads and is gone.</summary>
    static readonly Template Arrival = new("Arrival", () =>
    {
        // One renderer serves both the random sprite choice and the animated child, so the chosen
        // shape is the one that spreads.
        var glint = new SpriteRenderer { Sprite = "effects/ring", Order = Sparks.Order };
        var disappear = new AnimDisableAuto { SpriteRandom = glint, RandomSprite = ["effects/ring", "effects/shockwave"], minScale = new(0.85f), maxScale = new(1.15f) };
        return new GameObject().With(new Animator(Glinting), disappear).Holding(
            Sparks.Flash("effects/holy-pillar", 1.5f, 0.8f).At(0, 1.5f), Sparks.Spray("effects/spark", 14, 0.35f, 6, Palette.Gold).At(0, 0.6f),
            new GameObject("Glint").At(0, 0.6f).Scaled(0.5f).With(glint));
    });

    /// <summary>
    /// The lookups assume that the screens and garrison are already filled. Hidden children are
    /// included in the searches of the screens, so a control need not be showing yet.
    /// </summary>
    public static GameObject[] Build(GameObject screens, GameObject garrison)
    {
        var manager = garrison.Get<CharacterManager>();
        var support = screens.FindInChildren<BuyCharacterBtn>(includeHidden: true)!;
        var lessons = new Tutorial_InGame
        {
            menu = screens.Get<MenuManager>(),
            ui = screens.FindInChildren<AffectZonePanelHolder>(includeHidden: true)!,
            pos = [.. garrison.FindAllInChildren<AddAndUpgradePlayer>().Select(platform => platform.GameObject)],
            GodricTemplate = Heroes.Find("Godric")!,
            GrandsirTemplate = Heroes.Find("Grandsir")!,
            LarsonTemplate = Heroes.Find("Larsen")!,
            puff = Arrival,
            archers = Enemies.Named("ZombieArcher"),
            _intancepos = [Place("Archer", 4.2f, lane: 0), Place("Archer", 3.9f, lane: 2), Place("Archer", 4.4f, lane: 3)],
        };
        // These three are fixed here, while the first four entries of Points search again on each
        // call and so follow panels whose content changes. The drag panel's entry gives null while
        // the panel is empty.
        GameObject entry = new GameObject("ArchersEntry").At(4.1f, 9).Sized(3.2f, 3.2f), charge = screens.Child("Charge"), refill = screens.Child("Refill");
        lessons.Points =
        [
            () => lessons.ui.GameObject.Children[^1],
            () => lessons.ui.dragPanel.Children is [var first, ..] ? first : null,
            () => manager.spawnPoints[1],
            () => (support.abilityBtn.GameObject.Active ? support.abilityBtn : support.ownBtn).GameObject,
            () => charge,
            () => entry,
            () => refill,
        ];
        var bosses = new TutorialPageData { Enemytuto = [Enemies.Named("GraveWarden"), Enemies.Named("PlagueBaron")], Pose = Place("Boss", 8, lane: 2) };
        // The same CheckEnemy must also be attached to the zone below, so that CastleCheck reads
        // the trigger that is in the scene.
        var castle = new CastleCheck { zone = new CheckEnemy() };
        // Building this list also finishes lessons: the out arguments fill its Screen, finger and
        // dialog fields as the entries are evaluated.
        return
        [
            Canvas.Create("Tutorial", Layer.Tutorial).With(lessons)
                .Holding(Fingers.Spotlight(out lessons.Screen), Fingers.Pointer().Out(out lessons._fingerDrag)),
            new GameObject("Story").With(bosses).Holding([.. lessons._intancepos, entry, bosses.Pose]),
            // The first battle widens the count to the castle's whole reach, from the wall to -3.6.
            new GameObject("Castle").At(0, 9.8f)
                .Holding(SupportGroups.Zone("CastleCheck", -6.525f, -4.575f).With(castle.zone, castle, new CheckpointPosSetter())),
            Dialogs.Battle(out lessons.Diolog, out lessons.Diolag),
            Dialogs.Menu(),
        ];
    }

    /// <summary>
    /// The lane is an index into LaneHeights, so a number outside the array throws.
    /// </summary>
    static GameObject Place(string name, float x, int lane) => new GameObject(name).At(x, Battlefield.LaneHeights[lane]);
}
