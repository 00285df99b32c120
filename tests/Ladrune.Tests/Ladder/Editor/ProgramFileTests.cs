/*
 * Checks the binary program file at two levels. The encoder and decoder are tested on bytes in
 * memory: round trips, a foreign layout, and damaged or oversized input, which must end in
 * InvalidDataException. UserProgramFile is then tested on a temporary folder, where it has to
 * replace a damaged file, pad a short one and ignore the name stored inside.
 */
using System.Text;
using Ladrune.Ladder.Editor;
using Ladrune.Ladder.Editor.Files;
using Ladrune.Services;

namespace Ladrune.Tests.Ladder.Editor;

public sealed class ProgramFileTests : IDisposable
{
    /// <summary>
    /// Together these rungs cover contact, branch, comparison, timer, limit, arithmetic, move and
    /// copy cells.
    /// </summary>
    const string EveryRecord = """
        (I:0.0 | O:0.0) /I:0.1 -> ONO O:0.0
        GRT(AI:0, 2.5) -> TON T:1 3
        LIM(-1.25, AI:0, F:3) -> ADD F:0 1 F:0
        -> MOV 40 AO:0
        -> COP F:0 F:5 3
        """;

    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("ladrune").FullName);
    readonly Worker worker = new();

    string FilePath => folder.File("PLC_Exercise_Configuration.dat");

    public void Dispose()
    {
        // The log shares this worker and writes into the folder, so pending work must finish
        // before the folder is deleted.
        worker.WaitUntilIdle(TimeSpan.FromSeconds(30));
        Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void Every_record_and_every_run_of_empty_slots_reads_back_equal()
    {
        var preset = LadderNotation.Compile(EveryRecord, "Señal");
        preset.saveDate = new DateTime(2025, 3, 9, 10, 11, 12, DateTimeKind.Local);
        preset.disabled = true;
        // Empty slots come in runs of 1, 2 and 300. The last is too long for a count held in a
        // single byte.
        SavedPreset?[] slots = [null, preset, null, null, new("b"), .. new SavedPreset?[300]];

        var read = ProgramDecoder.Decode(ProgramEncoder.Encode(new(0) { presets = slots }));

        // Comparing names by position, nulls included, catches a run that is read one slot too
        // short or too long.
        Assert.Equal(slots.Select(slot => slot?.presetName), read.presets.Select(slot => slot?.presetName));
        var back = read.presets[1]!;
        Assert.Equal(preset.lines.Select(line => line.cells), back.lines.Select(line => line.cells));
        // For the five rungs linesCount reads 4. The kind is compared separately because DateTime
        // equality ignores it.
        Assert.Equal((preset.saveDate, DateTimeKind.Local, 4, true),
            (back.saveDate, back.saveDate.Kind, back.linesCount, back.disabled));
    }

    [Fact]
    public void A_list_from_another_library_with_spare_capacity_holds_only_its_size()
    {
        // The graph is written by hand to imitate a list as .NET serializes it: the backing array
        // has four places, _size says 1, and the other three are null. The decoder must follow
        // _size, and must not go by linesCount, which is 0 here.
        var bytes = NrbfWriter.Write(
            new(new("PLC_Configuration"), new("configurationName", null), Array("presets", "SavedPreset", new NrbfObject(
                new("SavedPreset"),
                new("disabled", false), new("linesCount", 0), new("saveDate", default(DateTime)), new("presetName", "a"),
                List("lines", "SavedLine", 1, new(new("SavedLine"), List("cells", "Base_SavedCell", 0)), null, null, null)))),
            "Other");

        Assert.Empty(Assert.Single(ProgramDecoder.Decode(bytes).presets[0]!.lines).cells);

        static NrbfMember Array(string name, string element, params NrbfObject?[] items) =>
            new(name, new NrbfArray(new(element), items), new(element + "[]"));

        // The size is passed apart from the items, so a list can have more capacity than content.
        static NrbfMember List(string name, string element, int size, params NrbfObject?[] items)
        {
            var type = new NrbfType($"System.Collections.Generic.List`1[[{element}, Other]]", IsSystem: true);
            return new(name, new NrbfObject(type, Array("_items", element, items), new("_size", size), new("_version", 7)), type);
        }
    }

    [Theory]
    [InlineData("PLC_Configuration")]
    [InlineData("LimitSavedCell")]
    public void An_unknown_class_is_refused(string className)
    {
        var bytes = Sample();
        // Overwriting one letter keeps the length of the name, so the rest of the file still lines
        // up and only the unknown class can cause the refusal.
        bytes[bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(className))] = (byte)'X';
        Assert.Throws<InvalidDataException>(() => ProgramDecoder.Decode(bytes));
    }

    [Fact]
    public void A_few_bytes_cannot_claim_a_huge_array()
    {
        // A million empty slots shrink to a few bytes as one run, but reading them back would need
        // an array of a million references.
        var bytes = ProgramEncoder.Encode(new(0) { presets = new SavedPreset?[1_000_000] });
        Assert.Throws<InvalidDataException>(() => ProgramDecoder.Decode(bytes));
    }

    [Fact]
    public void Truncations_and_bit_flips_give_a_program_or_are_refused_without_a_runaway_allocation()
    {
        var whole = Sample();
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        var read = 0;
        for (var round = 0; round < 6000; round++)
        {
            // Each fourth round is cut short and left unflipped; the others keep the full length
            // and get one to three flips. The range makes a copy, so the damage does not build up
            // in the sample.
            var bytes = whole[..(round % 4 == 0 ? random.Next(whole.Length) : whole.Length)];
            for (var flip = 0; flip < round % 4; flip++)
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));

            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                // Whatever is accepted will be written again by the next save.
                ProgramEncoder.Encode(ProgramDecoder.Decode(bytes));
                read++;
            }
            catch (InvalidDataException)
            {
            }
            // The limit is 8 MiB for each round, encoding included. An exception of another type
            // is not caught above and fails the test.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
        }
        // 1500 of the 6000 rounds are cut short, so more than 4500 successes would mean that a
        // truncated file was accepted. The lower bound rules out a decoder that refuses
        // everything.
        Assert.InRange(read, 1, 4500);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a sound file padded past the largest size")]
    public void A_damaged_file_is_kept_and_fresh_slots_take_its_place(string damage)
    {
        // The second case begins with a valid program and exceeds the limit only through its
        // padding, so the size itself must be what rejects it.
        var damaged = damage == "cut short" ? Sample()[..500] : [.. Sample(), .. new byte[ProgramDecoder.LargestFile]];
        File.WriteAllBytes(FilePath, damaged);
        var file = UserFile();

        var (slots, wasDamaged) = file.LoadPLCConfiguration();

        Assert.True(wasDamaged);
        Assert.Equal("Preset 19", slots.presets[^1]!.presetName);
        Assert.True(file.SavePLCConfiguration(ProgramEncoder.Encode(slots)));
        // Checked after the save, since that is the step that replaces the learner's file. The
        // copy must match the damaged bytes exactly.
        Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged"));
        Assert.False(file.LoadPLCConfiguration().Damaged);
    }

    [Fact]
    public void A_short_file_is_padded_and_its_own_name_is_forgotten()
    {
        File.WriteAllBytes(FilePath, Sample());

        var slots = UserFile().LoadPLCConfiguration().Slots;

        Assert.Equal("PLC_Exercise_Configuration", slots.configurationName);
        Assert.Equal(20, slots.presets.Length);
        // The stored preset keeps slot 0, and each added slot is named after its index, so the
        // first addition is "Preset 1".
        Assert.Equal(["Sample", "Preset 1"], slots.presets.Take(2).Select(slot => slot!.presetName));
    }

    /// <summary>
    /// The stored name looks like a path outside the folder, which lets the tests show that it is
    /// not used.
    /// </summary>
    static byte[] Sample() =>
        ProgramEncoder.Encode(new(0) { configurationName = "../x", presets = [LadderNotation.Compile(EveryRecord, "Sample")] });

    UserProgramFile UserFile() => new(folder, new Log(folder, worker));
}
