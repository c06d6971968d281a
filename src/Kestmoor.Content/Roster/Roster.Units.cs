/*
 * Holds the game's units as fixed data: heroes, turrets and support heroes, each with its
 * fragment, name, rarity, figure, story and skill. Groups then pairs support heroes with their
 * followers' pictures, and All joins the three lists for code that needs every unit, such as
 * ItemCatalogue. Static fields are set in the order they are written, so Groups and All must stay
 * below the lists they read; above them they would find null and the class would fail to load.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

// Positions in these lists are stored in save files: add at the end and never reorder.
public static partial class Roster
{
    /// <summary>
    /// Each entry gives, in order, the fragment, the shown name, the rarity, the figure's path, the
    /// story, the skill's name and the skill's text. Numbers in a skill's text, such as Celestria's
    /// twelve enemies or Zadak's eight bombs, are plain words that nothing here ties to the skill,
    /// so change them together with it. The name and rarity also feed the fragment's description
    /// and shard icon in ItemCatalogue. Grandsir and Ice Dragon set TemplateName, to GrandsirV2 and
    /// Frostia; the other heroes leave it as RosterUnit has it.
    /// </summary>
    public static readonly IReadOnlyList<RosterUnit> Heroes =
    [
        new(FragmentType.Maria, "Maria", HeroRarity.common, "figures/heroes/maria",
            "She learned to shoot on the frozen tarns above Kestmoor. "
            + "First on the wall each morning, she keeps the kettle on for the rest.",
            "Cold Arrow", "Bursts an icy arrow over the spot you choose, hurting every enemy there."),
        new(FragmentType.Windfeather, "Windfeather", HeroRarity.common, "figures/heroes/windfeather",
            "A scout who knows every sheep track on the moor. "
            + "Each feather in that cloak was a gift from a bird that came to trust the wearer.",
            "Red Arrow", "Brings blazing arrows down on the spot you choose."),
        new(FragmentType.Luna, "Luna", HeroRarity.rare, "figures/heroes/luna",
            "The moon's priestess keeps the night watch so that others can sleep. Her lullabies are gentle, and her frost is not.",
            "Ice Wall", "Raises a wall of ice across the lanes that hurts and freezes enemies."),
        new(FragmentType.Shadowhawk, "Shadowhawk", HeroRarity.rare, "figures/heroes/shadowhawk",
            "Nobody has seen the face behind the mask. Everybody has found firewood stacked at their door after a hard night.",
            "Double Arrow", "Shoots twice as hard for a short while."),
        new(FragmentType.Grandsir, "Grandsir", HeroRarity.rare, "figures/heroes/grandsir",
            "He has forgotten his age, his hat size and where he left his spectacles. He has never forgotten the name of a storm.",
            "Thunder", "Calls eight lightning strikes down across the lanes, stunning those they hit.")
        { TemplateName = "GrandsirV2" },
        new(FragmentType.Diesel, "Diesel", HeroRarity.common, "figures/heroes/diesel",
            "He cast his own cannon from the old village bell. It still rings a little when it fires, which makes him homesick and happy.",
            "Bomb Cannon", "Shells the spot you choose with one great blast."),
        new(FragmentType.Larsen, "Larsen", HeroRarity.common, "figures/heroes/larsen",
            "Forty years down the mine taught him that most troubles are just rock in the way. "
            + "He shares his lunch with anyone who holds the fuse.",
            "Dynamite", "Lobs a bundle of dynamite that explodes where it lands."),
        new(FragmentType.Rigby, "Rigby", HeroRarity.common, "figures/heroes/rigby",
            "Rigby set out to cure the common cold. The cure is coming along, and the mistakes have saved the fortress twice.",
            "Cocktail", "Throws a fizzing flask that hurts and stuns enemies where it breaks."),
        new(FragmentType.Celestria, "Celestria", HeroRarity.epic, "figures/heroes/celestria",
            "She calls the stars by their first names. Now and then one comes down to do her a favour.",
            "Wandering Star", "Looses a star that darts through up to twelve enemies in any order it likes."),
        new(FragmentType.Godric, "Godric", HeroRarity.common, "figures/heroes/godric",
            "He swore to guard Kestmoor until its last child is grown. In peacetime his hammer mends their fences.",
            "Shock Wave", "Slams the ground and sends a wave rolling through the enemy ranks."),
        new(FragmentType.Frostfire, "Frostfire", HeroRarity.rare, "figures/heroes/frostfire",
            "One hand burns and the other freezes, and they seldom agree. Between them they make a perfect cup of tea.",
            "Twin Flame", "Sends a seeking flame through up to twelve enemies, one after another."),
        new(FragmentType.Drakthor, "Drakthor", HeroRarity.epic, "figures/heroes/drakthor",
            "He came to raid the fortress and was offered supper. He has counted its people as his hoard ever since.",
            "Dragon Breath", "Flies over the whole field, pouring fire on everything below."),
        new(FragmentType.Pyralis, "Pyralis", HeroRarity.rare, "figures/heroes/pyralis",
            "No hearth in Kestmoor has gone cold since she moved in. She takes it personally when someone tries to put one out.",
            "Wildfire", "Sets the lane you choose ablaze."),
        new(FragmentType.Zadak, "Zadak", HeroRarity.epic, "figures/heroes/zadak",
            "Everyone said that a barrel with wings would never fly. Zadak waves kindly to them as it goes over.",
            "Air Raid", "Sends a flying machine down the lane you choose to drop eight bombs."),
        new(FragmentType.Zephyr, "Zephyr", HeroRarity.epic, "figures/heroes/zephyr",
            "A spirit of the high air, who came down to untangle a child's kite. There were more kites, so Zephyr stayed.",
            "Lightning Bolt", "Rains twenty bolts from the sky on the advancing enemy."),
        new(FragmentType.Nezuko, "Nezuko", HeroRarity.rare, "figures/heroes/nezuko",
            "A travelling juggler in a fox mask, who has never dropped a knife by accident. "
            + "Kestmoor was the first town to ask her to stay.",
            "Kunai Barrage", "Throws flurries of poisoned knives at one enemy after another."),
        new(FragmentType.Jax, "Jax", HeroRarity.rare, "figures/heroes/jax",
            "Wanted in three counties and welcome in this one. "
            + "He says that he is only here for the pay, which he keeps forgetting to collect.",
            "Cover Fire", "Lets both crossbows fly in a storm of bolts for a short while."),
        new(FragmentType.IceDragon, "Ice Dragon", HeroRarity.epic, "figures/heroes/ice-dragon",
            "She slept under the glacier for a thousand winters. "
            + "She woke to the sound of Kestmoor singing and means to hear the rest of the song.",
            "Frost Breath", "Flies over the whole field, breathing a blizzard on everything below.")
        { TemplateName = "Frostia" },
    ];

    /// <summary>
    /// The number in each fragment's name is one more than the turret's position: Turret_1_CrossBow
    /// is at 0 and Turret_4_IceCannon at 3. In All the turrets follow the 18 heroes, so they stand
    /// at 18 to 21. A new hero at the end of Heroes would move Crossbow from 18 to 19 there while
    /// its position in this list stayed 0, so a position in All does not last as a position in one
    /// of the three lists does.
    /// </summary>
    public static readonly IReadOnlyList<RosterUnit> Turrets =
    [
        new(FragmentType.Turret_1_CrossBow, "Crossbow", HeroRarity.common, "figures/turrets/crossbow",
            "The village carpenters built it in a single night. It creaks, it leans, and it has never let them down.",
            "Power Shot", "Fires bolts that hit twice as hard for a short while."),
        new(FragmentType.Turret_2_Cannon, "Cannon", HeroRarity.common, "figures/turrets/cannon",
            "For years it fired only on feast days. The crew still polish it as if there were a parade tomorrow.",
            "Cannonade", "Packs in extra powder for harder-hitting shots for a short while."),
        new(FragmentType.Turret_3_GatlingGun, "Gatling Gun", HeroRarity.rare, "figures/turrets/gatling-gun",
            "The clockmaker made it out of six drainpipes and a butter churn. It keeps excellent time.",
            "Full Crank", "Spins up and fires heavy shots for a short while."),
        new(FragmentType.Turret_4_IceCannon, "Ice Cannon", HeroRarity.epic, "figures/turrets/ice-cannon",
            "A shard of the old glacier hums in its breech. On quiet summer days it makes snow for the children.",
            "Ice Blast", "Fires freezing shots for a short while."),
    ];

    /// <summary>
    /// Groups picks from this list by number, which is a second reason to keep the order. An entry
    /// put in front of Leonidas would still compile, but Supports[1] would then be the newcomer,
    /// and the LionKing group would get the wrong leader. With fewer than five entries Supports[4]
    /// would throw while the class loads. In All these units come after 18 heroes and 4 turrets,
    /// from General Grayson at 22 to Sigen at 26.
    /// </summary>
    public static readonly IReadOnlyList<RosterUnit> Supports =
    [
        new(FragmentType.General_Grayson, "General Grayson", HeroRarity.common, "figures/supports/general-grayson",
            "He wears a crown but eats with his footmen. He knows every one of them by name and always marches in front.",
            "Super Slash", "Cuts through the enemies around him with one mighty stroke."),
        new(FragmentType.Leonidas, "Leonidas", HeroRarity.rare, "figures/supports/leonidas",
            "The lion of the southern plains came north to repay an old kindness. His spearmen say that the roar is mostly laughter.",
            "Spin", "Whirls on the spot, striking every enemy within reach."),
        new(FragmentType.Aetherantler, "Aetherantler", HeroRarity.rare, "figures/supports/aetherantler",
            "Wrens nest in the antlers of the old wood's keeper. No warden who follows those antlers is ever left behind.",
            "Resurrect", "Calls fallen wardens back to their feet."),
        new(FragmentType.Solguard, "Solguard", HeroRarity.epic, "figures/supports/solguard",
            "His armour holds the light of every dawn he has stood watch for. On the darkest nights his guards read their letters by it.",
            "Sun Slash", "Sweeps a blazing blade through the enemies nearby."),
        new(FragmentType.Sigen, "Sigen", HeroRarity.epic, "figures/supports/sigen",
            "Sigen was part of the wall until the day the wall needed help. It fights alone and steps carefully round the flowers.",
            "Super Smash", "Brings both fists down and crushes the enemies nearby."),
    ];

    /// <summary>
    /// Each group has a name, its leader from Supports and the picture of its followers. The groups
    /// take Supports in the order 1, 2, 3, 0, 4, so a position here is not one in Supports: group
    /// 0, LionKing, is led by Leonidas at 1, and group 3, ArthurKing, by General Grayson at 0.
    /// Sigen has null for the picture because it fights alone, as its story says, so code that
    /// shows followers has to allow for null. A new support hero gets no group until one is added
    /// here.
    /// </summary>
    public static readonly IReadOnlyList<RosterGroup> Groups =
    [
        new("LionKing", Supports[1], "figures/supports/spearman"),
        new("GazelleKing", Supports[2], "figures/supports/warden"),
        new("GoldHero", Supports[3], "figures/supports/guard"),
        new("ArthurKing", Supports[0], "figures/supports/footman"),
        new("Sigen", Supports[4], null),
    ];

    /// <summary>The heroes, then the turrets, then the support heroes.</summary>
    public static readonly IReadOnlyList<RosterUnit> All = [.. Heroes, .. Turrets, .. Supports];
}
