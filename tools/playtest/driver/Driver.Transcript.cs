namespace LadleLane.Playtest;

// Writes a run down as a script, whoever's hands play it.
partial class Driver
{
    List<string>? transcript;
    long transcribedTo;
    bool isInStep;

    /// <summary>Starts writing down every input, and the frames between inputs as waits.</summary>
    public void Transcribe() => (transcript, transcribedTo) = ([], FrameCount);

    /// <summary>The script that leads from <see cref="Transcribe"/> to this very frame.</summary>
    public IReadOnlyList<string> Transcript()
    {
        NoteWait();
        return transcript ?? [];
    }

    /// <summary>Does something that one step of a script repeats. The inputs and frames inside it are not written down again.</summary>
    public Driver Act(FormattableString step, Action act)
    {
        if (transcript is null || isInStep)
        {
            act();
            return this;
        }
        NoteWait();
        transcript.Add(FormattableString.Invariant(step));
        isInStep = true;
        try { act(); }
        finally { (isInStep, transcribedTo) = (false, FrameCount); }
        return this;
    }

    void NoteWait()
    {
        if (FrameCount > transcribedTo) transcript?.Add(FormattableString.Invariant($"wait {(FrameCount - transcribedTo) / 60.0:0.###}"));
        transcribedTo = FrameCount;
    }
}
