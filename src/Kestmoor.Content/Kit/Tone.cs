namespace Kestmoor.Content;

/// <summary>The colour of a button, a bar or a card, by what it means.</summary>
public enum Tone
{
    /// <summary>Green: buy, claim, confirm, experience.</summary>
    Go,

    /// <summary>Gold: play, selected, progress.</summary>
    Gold,

    /// <summary>Blue: navigation, mana, rare.</summary>
    Info,

    /// <summary>Red: close, destroy, health.</summary>
    Danger,

    /// <summary>Purple: evolve, epic.</summary>
    Magic,

    /// <summary>Grey: decline, common, locked.</summary>
    Plain,
}
