/*
 * Plays one dialogue line per subtitle request. OnSubtitleRequest starts the routine ShowLine,
 * which fills in the text and portrait, runs Speak for a line with audio or Type for one without,
 * then hides the view and calls Continue on the request. The waits of the inner steps are passed
 * on one by one, so they all belong to that one routine, and BreakOff can end everything by
 * stopping it. Pause sets isSkipped, which the other steps read to finish early.
 */
namespace Vyr.Scripts.Core;

/// <summary>Shows the lines of any dialogue, typed or voiced, beside the speaker's portrait. All of it runs on real time.</summary>
public sealed class VyrDialogueView : Component
{
    private const float PortraitFadeSeconds = 0.25f;
    private const float QuietestKey = 0.6f;

    /// <summary>A key or a touch completes the line at once.</summary>
    public bool skipOnInput;

    /// <summary>Each line waits for a key or a touch.</summary>
    public bool waitForInput;

    public SceneObject subtitlesGroup = null!;
    public Label actorSpeech = null!;
    public Label actorName = null!;

    /// <summary>One for each speaker index, each with a canvas group.</summary>
    public SkeletonGraphic[] actorPortraits = [];

    public SceneObject waitInputIndicator = null!;
    public SubtitleDelays subtitleDelays = new();
    public List<SoundClip?> typingSounds = [];

    /// <summary>
    /// The source of the latest voiced line, kept so that BreakOff can silence it; null until a
    /// line with audio has played.
    /// </summary>
    private SoundSource? playSource;
    private SoundSource? _localSource;
    private bool isSkipped;

    private static bool IsPressed => InputDevices.Current.AnyKeyOrTouchPressed;

    private SoundSource LocalSource => _localSource ??= SceneObject.Add(new SoundSource());

    /// <summary>
    /// Sets the same alpha on the graphics of root and, by calling itself, on those of each child.
    /// It replaces the alpha a graphic had instead of scaling it.
    /// </summary>
    public static void SetMassAlpha(SceneObject root, float alpha)
    {
        foreach (var graphic in root.GetAll<Graphic>()) graphic.Alpha = alpha;
        foreach (var child in root.Children) SetMassAlpha(child, alpha);
    }

    protected override void OnCreate() => Hide();

    protected override void OnEnable()
    {
        DialogueEvents.Current.Paused.AddListener(BreakOff);
        DialogueEvents.Current.Finished.AddListener(BreakOff);
        DialogueEvents.Current.SubtitleRequested.AddListener(OnSubtitleRequest);
    }

    protected override void OnDisable()
    {
        DialogueEvents.Current.Paused.RemoveListener(BreakOff);
        DialogueEvents.Current.Finished.RemoveListener(BreakOff);
        DialogueEvents.Current.SubtitleRequested.RemoveListener(OnSubtitleRequest);
    }

    /// <summary>
    /// Muting is decided as the clip starts, and without a sound manager the clip is heard.
    /// </summary>
    private static void Play(SoundSource source, SoundClip clip, float volume)
    {
        (source.Clip, source.Volume, source.Mute) = (clip, volume, ZelkorSoundManager.InstanceRaw is { SfxOn: false });
        source.Play();
    }

    private void Hide()
    {
        subtitlesGroup.SetActive(false);
        waitInputIndicator.SetActive(false);
    }

    /// <summary>
    /// The stopped routine never reaches Continue, so breaking off does not advance the dialogue.
    /// </summary>
    private void BreakOff()
    {
        Hide();
        StopAllRoutines();
        playSource?.Stop();
    }

    private void OnSubtitleRequest(SubtitleRequest request) => StartRoutine(ShowLine(request));

    private IEnumerable<Wait> ShowLine(SubtitleRequest request)
    {
        var line = request.Statement;
        // Meta, when present, is the translation key; otherwise the statement's own text is shown.
        actorSpeech.Text = string.IsNullOrEmpty(line.Meta) ? line.Text : Translations.Get(line.Meta);
        // Without this reset, a skip of the line before would cut this one short too.
        isSkipped = false;
        Present((IVyrDialogueActor)line.Actor);

        foreach (var wait in line.Audio is { } voice ? Speak(line.Actor, voice) : Type(actorSpeech.Text)) yield return wait;
        // If the group was switched off during the line, the routine ends without continuing the
        // dialogue.
        if (!subtitlesGroup.ActiveSelf) yield break;

        // The press that completed the line does not also dismiss it.
        actorSpeech.VisibleCharacters = int.MaxValue;
        yield return Wait.NextFrame;

        waitInputIndicator.SetActive(waitForInput);
        while (waitForInput && !IsPressed) yield return Wait.NextFrame;

        // Hiding comes first, because Continue may bring on the next line, which a later Hide
        // would take off the screen.
        Hide();
        request.Continue();
    }

    private void Present(IVyrDialogueActor actor)
    {
        subtitlesGroup.SetActive(true);
        (actorName.Text, actorSpeech.Color) = (actor.SpeakerName, actor.DialogueColor);
        // An actor without data leaves the portrait as it was. With data, its index must lie
        // within actorPortraits.
        if (actor.DataAsset is { } figure) actorPortraits[actor.Index].Data = figure;

        foreach (var (index, portrait) in actorPortraits.Index())
        {
            // The shared id lets the dialogue manager kill these fades when it completes a
            // dialogue.
            portrait.Require<CanvasGroup>().TweenAlpha(index == actor.Index ? 1 : 0, PortraitFadeSeconds)
                .InRealTime().WithId(DialogueTutorialManager.DialogueId);
        }
    }

    private IEnumerable<Wait> Speak(IDialogueActor actor, SoundClip voice)
    {
        actorSpeech.VisibleCharacters = int.MaxValue;
        playSource = actor.Transform.SceneObject.Get<SoundSource>() ?? LocalSource;
        Play(playSource, voice, volume: 1);
        foreach (var wait in Pause(voice.Length)) yield return wait;

        if (isSkipped) playSource.Stop();
    }

    /// <summary>The whole text is laid out from the start, so that a word never jumps to the next line as it grows.</summary>
    private IEnumerable<Wait> Type(string text)
    {
        // With the default delays, "Hi." waits 0.05 s with nothing visible, 0.05 s with "H" and
        // 0.05 s with "Hi", then shows the full stop and waits another 0.5 s. A last character
        // that is not punctuation appears only after the loop.
        for (var typed = 0; typed < text.Length && !isSkipped && subtitlesGroup.ActiveSelf; typed++)
        {
            actorSpeech.VisibleCharacters = typed;
            foreach (var wait in Pause(subtitleDelays.characterDelay)) yield return wait;
            PlayTypingSound();
            if (subtitleDelays.After(text[typed]) is not { } extra) continue;

            actorSpeech.VisibleCharacters = typed + 1;
            foreach (var wait in Pause(extra)) yield return wait;
            PlayTypingSound();
        }

        // ShowLine reveals the full text and waits for the press, so no final delay is needed.
        if (waitForInput) yield break;

        actorSpeech.VisibleCharacters = int.MaxValue;
        // This wait does not go through Pause, so a press does not shorten it.
        yield return Wait.RealSeconds(subtitleDelays.finalDelay);
    }

    /// <summary>Ends early when the line is skipped.</summary>
    private IEnumerable<Wait> Pause(float seconds)
    {
        // Zero seconds yield no frame at all. Once isSkipped is set, later calls end at once as
        // well, so one press holds until ShowLine resets it.
        for (var end = Time.RealElapsed + seconds; Time.RealElapsed < end && !isSkipped;)
        {
            yield return Wait.NextFrame;
            isSkipped = skipOnInput && IsPressed;
        }
    }

    private void PlayTypingSound()
    {
        // An empty list or a null entry gives a silent key. The volume varies from QuietestKey up
        // to 1.
        if (typingSounds.Count > 0 && typingSounds[Rng.Range(0, typingSounds.Count)] is { } key) Play(LocalSource, key, Rng.Range(QuietestKey, 1));
    }
}

/// <summary>In real seconds.</summary>
public sealed class SubtitleDelays
{
    public float characterDelay = 0.05f;
    /// <summary>
    /// Comes on top of characterDelay, so a full stop takes 0.55 s by default.
    /// </summary>
    public float sentenceDelay = 0.5f;
    public float commaDelay = 0.1f;
    public float finalDelay = 1.2f;

    /// <summary>The extra wait after a punctuation mark; null after anything else.</summary>
    public float? After(char character) => character switch
    {
        '.' or '!' or '?' or '。' or '！' or '？' => sentenceDelay,
        ',' or '，' => commaDelay,
        _ => null,
    };
}
