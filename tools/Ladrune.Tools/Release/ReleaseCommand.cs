using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Ladrune.Tools.Release;

/// <summary>
/// <c>release DIR</c> makes the archives that a school downloads, each a folder that starts without the .NET SDK:
/// Ladrune-VERSION-windows-x64.zip and Ladrune-VERSION-linux-x64.tar.gz.
/// </summary>
static class ReleaseCommand
{
    /// <summary>
    /// What the program never loads: symbols, documentation, the pieces that only a debugger opens, and the runtime's
    /// other collectors, which only a setting chooses.
    /// </summary>
    static readonly string[] Unloaded =
        ["*.pdb", "*.xml", "createdump", "createdump.exe", "mscordaccore*", "mscordbi.dll", "libmscordaccore.so",
            "libmscordbi.so", "Microsoft.DiaSymReader.Native.*.dll", "clrgc*.dll", "libclrgc*.so"];

    static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256];

    sealed record Target(string Runtime, string Name, string Executable, string Archive);

    static string Version => typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!
        .InformationalVersion;

    static Target[] Targets =>
    [
        new("win-x64", $"Ladrune-{Version}-windows-x64", "Ladrune.exe", ".zip"),
        new("linux-x64", $"Ladrune-{Version}-linux-x64", "Ladrune", ".tar.gz"),
    ];

    public static int Run(Arguments arguments)
    {
        var output = Path.GetFullPath(arguments.Rest("DIR")[0]);
        foreach (var target in Targets)
        {
            if (Make(target, output) is not { } archive)
                return 1;
            Console.WriteLine($"{archive} {new FileInfo(archive).Length / 1e6:0.0} MB");
        }
        return 0;
    }

    /// <summary>The Linux archive alone, for the bench; null if it could not be built.</summary>
    internal static string? MakeLinux(string output) => Make(Targets.Single(target => target.Runtime == "linux-x64"), output);

    static string? Make(Target target, string output)
    {
        var root = RepositoryFolder();
        var scratch = Directory.CreateTempSubdirectory("ladrune-release-").FullName;
        try
        {
            Directory.CreateDirectory(output);
            var icon = Path.Combine(scratch, "ladrune.ico");
            File.WriteAllBytes(icon, Icon());
            var folder = Path.Combine(scratch, target.Name);
            if (!Publish(root, target, Path.Combine(scratch, target.Runtime), folder, icon))
                return null;
            Complete(root, target, Path.Combine(scratch, target.Runtime), folder, Version);
            var archive = Path.Combine(output, target.Name + target.Archive);
            Pack(folder, archive);
            return archive;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>The checkout this tool was built from, whatever the current folder.</summary>
    static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Ladrune.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new IOException("release runs from a checkout of Ladrune.");
    }

    /// <summary>
    /// Builds in a folder of its own, so that the developers' build and its restore stay as they were. The archives'
    /// code is compiled ahead of time, so that a slow school computer shows the first window sooner; a build from the
    /// source compiles as it goes, as before.
    /// </summary>
    static bool Publish(string root, Target target, string artifacts, string folder, string icon)
    {
        // The class server shares the folder and its runtime; it brings the web server's part of the runtime besides.
        var windows = target.Runtime.StartsWith("win", StringComparison.Ordinal);
        return Project("Ladrune.Desktop", windows ? [$"-p:LadruneIcon={icon}"] : []) && Project("Ladrune.Server", []);

        bool Project(string name, string[] extra)
        {
            string[] arguments =
            [
                "publish", Path.Combine(root, "src", name, name + ".csproj"), "-c", "Release",
                "-r", target.Runtime, "--self-contained", "--artifacts-path", artifacts, "-o", folder, "-v", "q", "--nologo",
                "-p:DebugType=none", "-p:PublishReadyToRun=true", .. extra,
            ];
            using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments))!;
            publish.WaitForExit();
            return publish.ExitCode == 0;
        }
    }

    static void Complete(string root, Target target, string artifacts, string folder, string version)
    {
        foreach (var pattern in Unloaded)
        {
            foreach (var file in Directory.GetFiles(folder, pattern))
                File.Delete(file);
        }
        var host = Path.Combine(folder, "Ladrune.Desktop" + Path.GetExtension(target.Executable));
        File.Move(host, Path.Combine(folder, target.Executable));

        var texts = Path.Combine(root, "tools", "Ladrune.Tools", "Release");
        var windows = target.Runtime.StartsWith("win", StringComparison.Ordinal);
        var start = File.ReadAllText(Path.Combine(texts, windows ? "how-to-start.windows.txt" : "how-to-start.linux.txt"));
        WriteText(Path.Combine(folder, "HOW-TO-START.txt"), start.Replace("{version}", version), windows);
        WriteText(Path.Combine(folder, "LICENCES.txt"), Notices.Write(folder, artifacts, Path.Combine(texts, "Licences")), windows);
        if (!windows)
        {
            File.Copy(Path.Combine(texts, "ladrune.desktop"), Path.Combine(folder, "ladrune.desktop"));
            File.WriteAllBytes(Path.Combine(folder, "ladrune.png"), Png(256));
        }
    }

    /// <summary>Notepad of old shows a text whole only with Windows' line ends, and its accents only after a byte-order mark.</summary>
    static void WriteText(string path, string text, bool windows)
    {
        if (windows)
            File.WriteAllText(path, text.ReplaceLineEndings("\r\n"), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        else
            File.WriteAllText(path, text.ReplaceLineEndings("\n"));
    }

    /// <summary>The folder itself is the archive's one entry, so that unpacking makes no mess.</summary>
    static void Pack(string folder, string archive)
    {
        File.Delete(archive);
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.SmallestSize, includeBaseDirectory: true);
            return;
        }
        using var file = File.Create(archive);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
    }

    /// <summary>An icon file of PNG images, one for each size that Windows asks for.</summary>
    internal static byte[] Icon()
    {
        var images = IconSizes.Select(Png).ToArray();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)images.Length);
        var offset = 6 + 16 * images.Length;
        foreach (var (size, image) in IconSizes.Zip(images))
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        foreach (var image in images)
            writer.Write(image);
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>The logo as the window shows it in its title bar, at a size.</summary>
    static byte[] Png(int size)
    {
        var list = new DisplayList();
        var painter = new Painter();
        painter.Begin(list, new(size));
        painter.Art(Art.Load("art/logo.svg"), new(0, 0, size, size));
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            renderer.Draw(list, canvas, 1);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
