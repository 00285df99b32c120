using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Ladrune.Tests.Layout;

/// <summary>
/// Type names stay apart for a reader and for a file system that ignores case: no two types of one namespace differ only in
/// case, and each source file is named after a type that it declares.
/// </summary>
public sealed partial class NamingTests
{
    static readonly Assembly[] Assemblies =
    [
        typeof(World).Assembly,
        typeof(Ladrune.Services.Log).Assembly,
        typeof(Ladrune.Look.Colors).Assembly,
        typeof(Ladrune.Plc.Controller).Assembly,
        typeof(Ladrune.Plants.PlantScene).Assembly,
        typeof(Ladrune.Scenarios.PlantCatalog).Assembly,
        typeof(Ladrune.Desktop.Launcher).Assembly,
        typeof(Ladrune.Tools.Play.Player).Assembly,
    ];

    [Fact]
    public void No_two_types_of_one_namespace_differ_only_in_case()
    {
        var pairs =
            from assembly in Assemblies
            from type in assembly.GetTypes()
            where !type.IsNested && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            group type.FullName by type.FullName!.ToLowerInvariant() into names
            where names.Distinct().Count() > 1
            select string.Join(" and ", names.Distinct().Order(StringComparer.Ordinal));
        Assert.Empty(pairs);
    }

    /// <summary>Test names are sentences with underscores for spaces; a name of one word fits either way.</summary>
    [Fact]
    public void Every_test_is_named_in_one_style()
    {
        var camel =
            from type in typeof(NamingTests).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
            where method.IsDefined(typeof(FactAttribute)) && !method.Name.Contains('_') && CamelWords().Matches(method.Name).Count > 1
            select $"{type.Name}.{method.Name}";
        Assert.Empty(camel);
    }

    [GeneratedRegex("[A-Z][a-z]+")]
    private static partial Regex CamelWords();

    [Fact]
    public void Every_source_file_is_named_after_a_type_that_it_declares()
    {
        var root = RepositoryFolder();
        var misnamed =
            from folder in new[] { "src", "tools" }
            from path in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(root, path)
            where !relative.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj")
            let declared = TopLevelType().Matches(File.ReadAllText(path)).Select(match => match.Groups["name"].Value).ToList()
            where declared.Count > 0 && !declared.Contains(Path.GetFileName(path).Split('.')[0])
            select $"{relative} declares {string.Join(", ", declared)}";
        Assert.Empty(misnamed);
    }

    static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Ladrune.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("No Ladrune.slnx above the test's folder.");
    }

    /// <summary>A type declared at the start of a line: in a file-scoped namespace, one that is not nested.</summary>
    [GeneratedRegex(
        @"^(?:(?:public|internal|sealed|abstract|static|partial|readonly|file|unsafe|ref|new)\s+)*" +
        @"(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?|delegate\s+[\w<>\[\],.? ]+?)\s+(?<name>\w+)",
        RegexOptions.Multiline)]
    private static partial Regex TopLevelType();
}
