/*
 * Reads each clip file that the onboarding flow lists and gathers its faults as sentences, so that
 * one unreadable clip does not hide the faults of the others. Shipped does the reading and puts
 * the file's name before and a full stop after each fault; Faults judges one clip's length, cue
 * times, rungs and plants.
 */
using Ladrune.App.Onboarding;
using Ladrune.Ladder.Editor;
using Ladrune.Learning.Lessons;
using Ladrune.Scenarios;

namespace Ladrune.Tools.Authoring;

/// <summary>Finds what the opening clips cannot show: they are written as lessons are, but last seconds, not minutes.</summary>
static class OpeningClipCheck
{
    [ContentCheck]
    public static List<string> Shipped()
    {
        List<string> faults = [];
        foreach (var (index, file) in OnboardingFlow.ClipFiles.Index())
        {
            LessonSheet clip;
            try
            {
                clip = LessonSheet.Read(file);
            }
            catch (InvalidDataException e)
            {
                faults.Add(e.Message);
                continue;
            }
            // The clip at index 1, the second, is the only one not held to the handover frame.
            faults.AddRange(Faults(clip, gives: index != 1).Select(fault => $"content/{file}: {fault}."));
        }
        return faults;
    }

    /// <param name="gives">The clip gives way at its handover frame, which it must reach.</param>
    static IEnumerable<string> Faults(LessonSheet clip, bool gives)
    {
        if (gives && clip.Length * LessonClip.FramesPerSecond < Onboarding.Handover)
            yield return $"it lasts {clip.Length} s, and ends before frame {Onboarding.Handover}, where it gives way";
        if (clip.Cues.Length == 0 || clip.Cues[0] is not { At: 0, Heading: not null })
            yield return "the first cue is a heading at 0 s";
        // Starting below every time spares the first cue; two cues at the same second also pass.
        var previous = double.NegativeInfinity;
        foreach (var cue in clip.Cues)
        {
            var at = $"the cue at {cue.At} s";
            if (cue.At < previous)
                yield return $"{at} comes after a later one";
            if (cue.At >= clip.Length || (gives && cue.At * LessonClip.FramesPerSecond >= Onboarding.Handover))
                yield return $"{at} is never shown";
            previous = cue.At;
            // C# allows no yield return inside a try that has a catch, so the message is carried
            // out of it, without the full stop that Shipped adds.
            string? error = null;
            try
            {
                if (cue.Rung is { } rung)
                    LadderNotation.CompileRung(rung);
            }
            catch (FormatException e)
            {
                error = e.Message.TrimEnd('.');
            }
            if (error is not null)
                yield return $"{at}: {error}";
            if (cue.Plant is { } plant && !PlantCatalog.IsBuilt(plant))
                yield return $"{at}: scenario {plant} has no plant to show";
        }
    }
}
