namespace LadleLane.Game;

/// <summary>The moves that visualizers share.</summary>
static class Looks
{
    /// <summary>Hides all the objects that are set, then shows the one. An object that stays is thus shown anew, and restarts.</summary>
    public static void ShowOnly(Node? shown, params ReadOnlySpan<Node?> all)
    {
        foreach (var node in all) node?.Active = false;
        shown?.Active = true;
    }

    public static void SetPlaying(this ParticleSystem particles, bool playing)
    {
        if (playing) particles.Play();
        else particles.Stop();
    }

    public static void Play(ParticleSystem[] systems) => Array.ForEach(systems, system => system.Play());

    public static void Stop(ParticleSystem[] systems) => Array.ForEach(systems, system => system.Stop());

    /// <summary>A state without a name leaves the animator alone.</summary>
    public static void PlayIfNamed(this Animator animator, string state)
    {
        if (state != "") animator.Play(state);
    }

    public static void PlayAtOwnSpeed(this Animator animator, string state)
    {
        animator.Speed = 1;
        animator.PlayIfNamed(state);
    }

    /// <summary>Plays an opening state, if there is one, and stretches a one-second state over the rest of the time.</summary>
    public static IEnumerator<Wait> PlayOver(this Animator animator, float seconds, string state, (string State, float Seconds)? opening)
    {
        if (opening is { } first)
        {
            animator.Play(first.State);
            yield return Wait.Seconds(first.Seconds);
            seconds -= first.Seconds;
        }
        if (state == "") yield break;
        animator.Speed = 1 / MathF.Max(seconds, GameTime.Step);
        animator.Play(state);
    }
}
