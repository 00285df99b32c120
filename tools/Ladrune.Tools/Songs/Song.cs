/*
 * Holds the scores that SongsCommand renders, as plain data that Synthesiser reads by position.
 * Verse and Answer need a bar for each chord, because one bar number indexes all three. Each bar
 * needs eight marks parted by spaces, and Arpeggio eight entries, one a quaver. An Arpeggio entry
 * is a position in the bar's chord; 0 is a rest, as the bass at that position is played
 * separately.
 */
namespace Ladrune.Tools.Songs;

/// <summary>
/// A score in four-four time. Each chord lasts a bar and is given as MIDI notes, bass first. Each bar of the tune is
/// eight quavers: a MIDI note strikes, a dot lets the last one ring.
/// </summary>
sealed record Song(string File, int BeatsPerMinute, int[][] Chords, int[] Arpeggio, string[] Verse, string[] Answer, bool Brushes)
{
    /// <summary>
    /// In early-shift the first chord turns the arpeggio into 57, rest, 60, 64, rest, 67, 64, rest.
    /// Its entries reach 4, so each chord must have five notes. At 78 beats a minute a bar lasts
    /// 3.08 seconds; four passes of eight bars and the six-second ending make about 104.5 seconds.
    /// </summary>
    public static IReadOnlyList<Song> All { get; } =
    [
        new("early-shift", 78,
            Chords:
            [
                [41, 57, 60, 64, 67], [45, 55, 60, 64, 67], [46, 57, 62, 65, 69], [48, 55, 62, 64, 67],
                [38, 57, 60, 65, 69], [45, 55, 60, 64, 67], [43, 58, 62, 65, 69], [48, 58, 62, 65, 67],
            ],
            Arpeggio: [1, 0, 2, 3, 0, 4, 3, 0],
            Verse:
            [
                "72 .  .  76 77 .  79 .", "76 .  .  .  .  .  72 .", "74 .  .  77 81 .  77 .", "79 .  .  .  .  .  .  .",
                "81 .  .  79 77 .  74 .", "76 .  .  72 .  .  69 .", "70 .  74 .  77 .  74 .", "72 .  .  .  .  .  .  .",
            ],
            Answer:
            [
                "81 .  84 .  .  81 79 .", "76 .  79 .  .  .  .  .", "77 .  81 .  86 .  84 81", "79 .  .  .  76 .  .  .",
                "77 .  .  81 .  .  84 .", "79 .  .  76 .  .  72 .", "74 .  77 .  81 .  77 .", "79 .  .  .  .  .  .  .",
            ],
            Brushes: true),
        new("lights-out", 66,
            Chords:
            [
                [40, 55, 59, 62, 66], [36, 55, 59, 64, 67], [43, 54, 59, 62, 67], [38, 54, 57, 62, 64],
                [45, 55, 60, 64, 67], [40, 55, 59, 62, 67], [36, 55, 59, 62, 64], [47, 54, 57, 62, 66],
            ],
            Arpeggio: [1, 2, 4, 0, 3, 0, 2, 0],
            Verse:
            [
                ".  .  71 .  74 .  78 .", "76 .  .  .  .  .  71 .", "74 .  .  .  79 .  78 .", "76 .  .  .  .  .  .  .",
                ".  .  72 .  76 .  79 .", "78 .  .  .  74 .  .  .", "76 .  .  71 .  .  67 .", "69 .  .  .  .  .  .  .",
            ],
            Answer:
            [
                "83 .  .  .  79 .  78 .", "79 .  .  .  .  .  76 .", "78 .  .  74 .  .  71 .", "69 .  .  .  74 .  .  .",
                "76 .  .  79 .  .  81 .", "83 .  .  .  79 .  .  .", "76 .  .  .  74 .  71 .", "74 .  .  .  .  .  .  .",
            ],
            Brushes: false),
    ];
}
