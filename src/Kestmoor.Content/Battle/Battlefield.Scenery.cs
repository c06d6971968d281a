/*
 * Builds what lies behind a battle: the landscape drawing, two banks of haze drifting over it, and
 * the weather in front of the road. Background ties them together, giving UpdateBackground the
 * landscapes to choose from and the parent of the weather objects. Each spray goes through
 * Weather, which sets the properties they share and hides the result, so no weather shows until
 * something reveals one of them.
 */
using Kestmoor.Game;

namespace Kestmoor.Content;

public static partial class Battlefield
{
    /// <summary>
    /// The field reaches from -13 to 11, two units past LeftLimit and RightLimit, so its edges stay
    /// out of view. SkyTop lies just above the top of the view, at 9.4 + 9.6 / 2 = 14.2.
    /// </summary>
    const float FieldWidth = 24, FieldMiddle = -1, SkyTop = 14.6f;

    static readonly string[] Backgrounds =
        ["meadow", "forest", "savanna", "swamp", "graveyard", "ruins", "canyon", "war-camp", "volcano", "snowfield", "citadel", "crypt"];

    public static Sprite[] Landscapes() => [.. Backgrounds.Select(name => Sprite.Named("backgrounds/" + name))];

    /// <summary>The level's landscape, with its haze and its weather.</summary>
    public static GameObject Background()
    {
        // UpdateBackground gets only the parent, so these children can be told apart only by order
        // or name; keep both when adding a kind of weather. "Calm" is an empty object that stands
        // for no weather.
        var weather = new GameObject("Weather").Holding(Breeze(), new GameObject("Calm").Hidden(), Rain(), Embers());
        var choice = new UpdateBackground
        {
            backgroundVfx = weather,
            backSprites = Landscapes(),
        };
        return new GameObject("Scenery").Holding(Drawing("Background", null, BackgroundOrder).With(choice), Haze(), weather);
    }

    static GameObject Haze()
    {
        static GameObject Bank(float y, float height, float alpha) => new GameObject("Bank").At(FieldMiddle, y).Scaled(FieldWidth / 2, height)
            .With(new SpriteRenderer { Sprite = "weather/fog", PixelsPerUnit = 128, Alpha = alpha, Order = BackgroundOrder + 1 });

        // Made before the banks, because building them fills its Background and Midground fields
        // with their renderers.
        var drift = new BackGroundControllerX { timeBase = BackGroundControllerX.Follow.Update, autoScrollingSpeed = 0.06f };
        return new GameObject("Haze").With(drift)
            .Holding(Bank(11.2f, 1.1f, 0.2f).Out<SpriteRenderer>(out drift.Background), Bank(10.4f, 0.7f, 0.16f).Out<SpriteRenderer>(out drift.Midground));
    }

    static GameObject Breeze() => Weather("Breeze", ViewY, ViewHeight, new ParticleSystem
    {
        Sprite = "weather/leaf",
        Rate = 1.6f,
        Lifetime = (5, 8),
        Speed = (0.6f, 1.2f),
        Direction = (200, 235),
        Size = (0.18f, 0.3f),
        Angle = (0, 360),
        Spin = (-140, 140),
    }, new ParticleSystem
    {
        Sprite = "weather/snowflake",
        Rate = 4,
        Lifetime = (4, 7),
        Speed = (0.3f, 0.7f),
        Direction = (195, 250),
        Size = (0.07f, 0.14f),
        Alpha = 0.8f,
    });

    /// <summary>
    /// An area without height makes a line above the view, so no drop appears in mid-air. The
    /// direction of 258 is 12 degrees off straight down, which the angle of -12 matches, so each
    /// drop points along its fall. Lifetimes decide how far drops get: about 5 units for the
    /// slowest and shortest, 12 for the fastest and longest.
    /// </summary>
    static GameObject Rain() => Weather("Rain", SkyTop, 0, new ParticleSystem
    {
        Sprite = "weather/raindrop",
        Rate = 110,
        Lifetime = (0.5f, 0.95f),
        Speed = (10, 13),
        Direction = 258,
        Angle = -12,
        Size = (0.07f, 0.12f),
        Alpha = 0.6f,
    });

    static GameObject Embers() => Weather("Embers", ViewY - 2, ViewHeight - 3, new ParticleSystem
    {
        Sprite = "weather/ember",
        Rate = 11,
        Lifetime = (2.5f, 5),
        Speed = (0.5f, 1.3f),
        Direction = (95, 150),
        Size = (0.12f, 0.3f),
        Growth = 0.4f,
    });

    static GameObject Weather(string name, float y, float height, params ParticleSystem[] sprays)
    {
        // These four are overwritten for every spray, so a value given to them in Breeze, Rain or
        // Embers would be lost.
        foreach (var spray in sprays) (spray.Area, spray.Order, spray.Prewarm, spray.Fade) = (new(FieldWidth, height), WeatherOrder, true, (0.15f, 0.2f));
        return new GameObject(name).At(FieldMiddle, y).With(sprays).Hidden();
    }
}
