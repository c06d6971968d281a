namespace Kestmoor.Game;

/// <summary>Lets a menu figure go through its moves, in real time.</summary>
public sealed class CharacterAnimationShow : Component
{
    public List<string> animationNamesList = [];

    /// <summary>Repeats one move until told otherwise, instead of going on to the next.</summary>
    public bool Menu;

    public int index;

    Clip? trackEntry;

    public void LoopAnimations()
    {
        var sg = Get<TrackPlayer>();
        if (trackEntry is null) sg.Completed.Add(PlayOn);
        sg.Unscaled = true;
        trackEntry = sg.Set(animationNamesList[index]);
    }

    public void NextAnimation()
    {
        NextIndex();
        LoopAnimations();
    }

    public void BeforeAnimation()
    {
        beforeIndex();
        LoopAnimations();
    }

    public void NextIndex() => index = (index + 1) % animationNamesList.Count;

    public void beforeIndex() => index = (index + animationNamesList.Count - 1) % animationNamesList.Count;

    void PlayOn(Clip finished)
    {
        LoopAnimations();
        if (!Menu) NextIndex();
    }
}
