namespace Kestmoor.Game;

/// <summary>The values of <see cref="GlobalValue.Scenes_ReDirect"/>: the screen, or the tab of one, that is to come up next.</summary>
static class RedirectCode
{
    public const int Heroes = 1, Wall = 2, Turrets = 3, CoinShop = 4, FragmentShop = 5, GemShop = 6, LineUp = 7;
}
