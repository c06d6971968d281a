namespace Kestmoor.Game;

/// <summary>Reads times off an animator.</summary>
public static class AnimationHelper
{
    /// <summary>0 when the animator has no clip of that name.</summary>
    public static float getAnimationLength(Animator animator, string animName) =>
        animator.Machine.States.FirstOrDefault(clip => clip.Name == animName)?.Length ?? 0;

    public static float getCurrentStateTime(Animator animator) => animator.ClipTime;
}
