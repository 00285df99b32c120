/*
 * Builds the licence text of a published folder by joining two records of its build. Bundled reads
 * from the .deps.json files what is shipped, and Restored reads from the project.assets.json files
 * where the packages lie on disk. Write goes through the shipped libraries in order, prints the
 * details and notice files of each, and gathers the licence identifiers it meets, so that each
 * full text follows once at the end. It needs the published folder, the restore's obj folder and
 * the restored packages to be still in place.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ladrune.Tools.Release;

/// <summary>
/// The licences of what a published folder bundles, read from the packages it was built from: each package's name,
/// copyright and licence, the licence and notice files it carries, then the full text of every licence named.
/// </summary>
static partial class Notices
{
    /// <summary>Bundled inside a package, under a licence of its own.</summary>
    static readonly Dictionary<string, (string What, string Licence)> Within = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ppy.SDL3-CS"] = ("the SDL 3 library, by Sam Lantinga and the SDL contributors", "Zlib"),
    };

    /// <summary>Packages taken into Ladrune's own files rather than copied beside them.</summary>
    static readonly string[] Embedded = ["Uno.Fonts.OpenSans"];

    /// <exception cref="IOException">A package names a licence whose text is not among <paramref name="texts"/>.</exception>
    public static string Write(string published, string artifacts, string texts)
    {
        var (folders, libraries) = Restored(artifacts);
        // Keys read "name/version", so the part before the slash is held against Embedded. The
        // order also decides which package shows a shared notice in full.
        var bundled = Bundled(published).Concat(libraries.Keys.Where(key => Embedded.Contains(key.Split('/')[0])))
            .Distinct().Order(StringComparer.OrdinalIgnoreCase);
        var named = new SortedSet<string>(StringComparer.Ordinal);
        var shown = new Dictionary<string, string>(StringComparer.Ordinal);
        var text = new StringBuilder();
        text.AppendLine("Ladrune bundles the following, each under its own licence. Their texts follow.");
        text.AppendLine("Ladrune incluye lo siguiente, cada cosa bajo su propia licencia, cuyo texto sigue.");
        foreach (var library in bundled)
        {
            var (name, version) = (library.Split('/')[0], library.Split('/')[1]);
            // A library without a recorded path is sought by the package cache's lower-case
            // layout: Foo.Bar/1.2.0 becomes foo.bar/1.2.0.
            var path = libraries.TryGetValue(library, out var relative)
                ? relative
                : $"{name}/{version}".ToLowerInvariant();
            // The first folder that has the package wins. First throws when none has it, so no
            // library is left out silently.
            var package = folders.Select(folder => Path.Combine(folder, path)).First(Directory.Exists);
            var nuspec = XDocument.Load(Directory.GetFiles(package, "*.nuspec")[0]).Root!;
            // Elements are matched by local name because the XML namespace of a nuspec differs
            // between schema versions.
            string? Meta(string element) =>
                nuspec.Descendants().FirstOrDefault(node => node.Name.LocalName == element)?.Value.Trim();
            var licence = nuspec.Descendants().FirstOrDefault(node => node.Name.LocalName == "license");
            // A licence of type "file" holds a file name, not identifiers, so it is not read as an
            // expression.
            var expression = licence?.Attribute("type")?.Value == "expression" ? licence.Value.Trim() : null;

            text.AppendLine().AppendLine(new string('=', 78)).AppendLine($"{name} {version}");
            foreach (var line in new[] { Meta("copyright"), Meta("projectUrl") }.OfType<string>())
                text.AppendLine(line);
            if (expression is not null)
            {
                text.AppendLine($"Licence: {expression}");
                // "MIT OR Apache-2.0" adds MIT and Apache-2.0. The operators fit the pattern too,
                // so they are dropped by name.
                named.UnionWith(Identifiers().Matches(expression).Select(match => match.Value).Where(id => id is not "OR" and not "AND" and not "WITH"));
            }
            if (Within.TryGetValue(name, out var within))
            {
                text.AppendLine($"It contains {within.What}, under the {within.Licence} licence.");
                named.Add(within.Licence);
            }
            foreach (var file in Directory.GetFiles(package).Where(IsNotice).Order(StringComparer.Ordinal))
            {
                // Packages of one maker carry the same long notices: they are given once.
                var notice = File.ReadAllText(file).Trim();
                // The heading's line is left open: a new notice starts below it, while a repeated
                // one ends it with the name of the package that showed the text first.
                text.AppendLine().Append($"--- {Path.GetFileName(file)}");
                if (shown.TryAdd(notice, name))
                    text.AppendLine().AppendLine(notice);
                else
                    text.AppendLine($": as for {shown[notice]}, above");
            }
        }
        // Being a sorted set, it gives each licence once, in ordinal order, however many packages
        // name it.
        foreach (var id in named)
        {
            var path = Path.Combine(texts, id + ".txt");
            if (!File.Exists(path))
                throw new IOException($"No text of the licence {id} is kept in {texts}.");
            text.AppendLine().AppendLine(new string('=', 78)).AppendLine(File.ReadAllText(path).Trim());
        }
        return text.ToString();
    }

    /// <summary>The packages and the runtimes that the published programs, the window and the class server, list as their own.</summary>
    static IEnumerable<string> Bundled(string published)
    {
        var bundled = new List<string>();
        foreach (var file in Directory.GetFiles(published, "*.deps.json").Order())
        {
            using var deps = JsonDocument.Parse(File.ReadAllText(file));
            // Entries of other types, such as the projects themselves, are passed over. The prefix
            // is cut so that "runtimepack.Foo/1.0" becomes "Foo/1.0", the same name/version form
            // as a package.
            bundled.AddRange(deps.RootElement.GetProperty("libraries").EnumerateObject()
                .Where(library => library.Value.GetProperty("type").GetString() is "package" or "runtimepack")
                .Select(library => library.Name.StartsWith("runtimepack.", StringComparison.Ordinal)
                    ? library.Name["runtimepack.".Length..]
                    : library.Name));
        }
        return bundled.Distinct();
    }

    /// <summary>Where the restore put the packages, and each package's folder under it, from every project's record.</summary>
    static (string[] Folders, Dictionary<string, string> Libraries) Restored(string artifacts)
    {
        var folders = new List<string>();
        var libraries = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var assets in Directory.GetFiles(Path.Combine(artifacts, "obj"), "project.assets.json", SearchOption.AllDirectories))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(assets));
            folders.AddRange(document.RootElement.GetProperty("packageFolders").EnumerateObject().Select(folder => folder.Name));
            foreach (var library in document.RootElement.GetProperty("libraries").EnumerateObject())
            {
                // The path is relative to a package folder. Several projects may record the same
                // library, and the last one read stands.
                if (library.Value.TryGetProperty("path", out var path))
                    libraries[library.Name] = path.GetString()!;
            }
        }
        return ([.. folders.Distinct()], libraries);
    }

    /// <summary>
    /// Only the start of the name counts, in any case, so License.txt and LICENSE.md both pass.
    /// </summary>
    static bool IsNotice(string file) =>
        Path.GetFileName(file).ToUpperInvariant() is var name &&
        (name.StartsWith("LICENSE", StringComparison.Ordinal) || name.StartsWith("LICENCE", StringComparison.Ordinal) ||
            name.StartsWith("THIRD-PARTY-NOTICES", StringComparison.Ordinal) || name.StartsWith("NOTICE", StringComparison.Ordinal) ||
            name.StartsWith("COPYING", StringComparison.Ordinal));

    /// <summary>
    /// Dots, hyphens and plus signs are part of an identifier, so Apache-2.0 stays whole, while
    /// spaces and brackets separate.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z0-9.\-+]+")]
    private static partial Regex Identifiers();
}
