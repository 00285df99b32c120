using System.Diagnostics;

namespace Ladrune.Tools.Songs;

/// <summary>Renders the menu's songs into a folder as Ogg Vorbis files. It needs oggenc on the path.</summary>
static class SongsCommand
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var song in Song.All)
        {
            var path = Path.Combine(folder, song.File + ".ogg");
            if (!Encode(new Synthesiser(song).Render(), path))
                return 1;
            Console.WriteLine(path);
        }
        return 0;
    }

    static bool Encode(float[] samples, string path)
    {
        // A fixed serial number keeps the file the same from run to run.
        string[] arguments =
            ["--quiet", "--raw", "--raw-chan=1", $"--raw-rate={Synthesiser.Rate}", "--quality=1", "--serial=1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var sample in samples)
                input.Write((short)(sample * short.MaxValue));
        }
        encoder.WaitForExit();
        return encoder.ExitCode == 0;
    }
}
