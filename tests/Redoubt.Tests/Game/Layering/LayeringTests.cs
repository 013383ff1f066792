/*
 * Holds the game project to the folder order written in ARCHITECTURE.md. The first test reads the
 * tiers from that document, gathers the project's C# files and global usings from disk, and lets
 * FolderOrder compile them in memory and list the breaches. The other two tests run the same
 * Breaches method on small made-up sources with two tiers, Low and High, to show what counts as an
 * upward use and what does not. The helpers at the end find the repository and supply the usings
 * and assemblies that names need in order to bind.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Redoubt.Tests;

/// <summary>The rules' folders keep to the order that ARCHITECTURE.md gives them.</summary>
public sealed partial class LayeringTests
{
    /// <summary>
    /// Relative to the repository root; RepositoryRoot also looks for this folder to recognise the
    /// root.
    /// </summary>
    private const string Project = "src/Redoubt.Game";

    /// <summary>What every project of the SDK imports, before the project's own usings.</summary>
    private static readonly string[] ImplicitUsings =
    [
        "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading",
        "System.Threading.Tasks",
    ];

    [Fact]
    public void The_rules_use_no_type_of_a_folder_above_their_own()
    {
        var root = RepositoryRoot();
        var layers = FolderOrder.Read(File.ReadAllText(Path.Combine(root, "ARCHITECTURE.md")));
        var project = Path.Combine(root, Project);
        var folders = Directory.GetDirectories(project).Select(Path.GetFileName).OfType<string>()
            .Where(folder => folder is not ("bin" or "obj")).Order();
        // The document and the disk must name the same folders, each once, so a new folder fails
        // here until it is given a tier. Without this check it would surface later as an exception
        // from the tier lookup. Both sides are sorted because the order of the tiers does not
        // matter here.
        Assert.Equal(folders, layers.Tiers.SelectMany(tier => tier).Order());

        // Keys are paths relative to the project with forward slashes, because FolderOrder takes
        // the part before the first "/" as the folder. With backslashes a path would have no
        // folder and the tier lookup would throw. Files directly in the project folder are left
        // out, so a type declared there would not bind.
        var sources = folders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(project, folder), "*.cs", SearchOption.AllDirectories))
            .ToDictionary(path => Path.GetRelativePath(project, path).Replace('\\', '/'), File.ReadAllText);
        // The build's global usings have to be passed in too: a name that stays unbound is
        // reported as "does not compile", which fails the test like any upward use.
        var breaches = layers.Breaches(sources, [.. ImplicitUsings, .. ProjectUsings(root)], References());

        // Joining the breaches into the message shows the whole list in one failure.
        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    /// <summary>
    /// Plain mentions High in a comment, a cref, a string and a property of its own, and none of
    /// these binds to the class, so it yields no breach. Bad does bind to it: the type and its
    /// field Count give the same sentence, which the sorted set keeps once. Split is likewise met
    /// in both files but reported once. Its use of Plain points downwards, which is allowed.
    /// </summary>
    [Fact]
    public void Only_a_name_that_binds_to_a_higher_folder_breaks_the_order()
    {
        var sources = new Dictionary<string, string>
        {
            ["Low/Plain.cs"] = """
                namespace Demo;
                // High.Count would be wrong here, but this is a comment.
                /// <summary>Not <see cref="High"/> either.</summary>
                public partial class Plain
                {
                    public string Note = "High.Count";
                    public int High => 1;
                    public int Twice => 2 * High;
                }
                """,
            ["Low/Bad.cs"] = "namespace Demo; public class Bad { public int N => High.Count; }",
            ["Low/Split.cs"] = "namespace Demo; public partial class Split;",
            ["High/Top.cs"] = """
                namespace Demo;
                public class High { public static int Count; }
                public partial class Split { public Plain Below = new(); }
                """,
        };

        var breaches = new FolderOrder([["Low"], ["High"]]).Breaches(sources, ["System"], References());

        Assert.Equal(["Low/Bad.cs uses High of High", "Split is split between High and Low"],
            breaches);
    }

    /// <summary>
    /// Except for the attribute Mark, Low never writes the name of a class in High. Each helper
    /// class there bears the name of the method in Uses that reaches it, so a missing sentence
    /// tells which construct went unnoticed: Each is the foreach, Fill the collection initializer,
    /// Apart the deconstruction, Both the operator, Later the await and Asked the query.
    /// </summary>
    [Fact]
    public void A_use_that_the_compiler_makes_without_a_name_breaks_the_order_too()
    {
        var sources = new Dictionary<string, string>
        {
            ["Low/Box.cs"] = """
                namespace Demo;
                [Mark]
                public class Box : System.Collections.IEnumerable
                {
                    public int N;
                    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => new int[0].GetEnumerator();
                }
                public class Pair { public int N; }
                """,
            ["Low/Uses.cs"] = """
                namespace Demo;
                public static class Uses
                {
                    public static int Each(Pair pair) { var sum = 0; foreach (var n in pair) sum += n; return sum; }
                    public static int Fill() => new Box { 1, 2 }.N;
                    public static int Apart(Pair pair) { var (a, b) = pair; return a + b; }
                    public static int Both(Pair pair) => (pair + pair).N;
                    public static async System.Threading.Tasks.Task<int> Later(Pair pair) => await pair;
                    public static IEnumerable<int> Asked(Pair pair) => from n in pair select n;
                }
                """,
            ["High/Helpers.cs"] = """
                namespace Demo;
                public sealed class Mark : System.Attribute;
                public static class Each { public static IEnumerator<int> GetEnumerator(this Pair p) { yield return p.N; } }
                public static class Fill { public static void Add(this Box box, int n) => box.N += n; }
                public static class Apart { public static void Deconstruct(this Pair p, out int a, out int b) => a = b = p.N; }
                public static class Both { extension(Pair) { public static Pair operator +(Pair a, Pair b) => a; } }
                public static class Later
                {
                    public static System.Runtime.CompilerServices.TaskAwaiter<int> GetAwaiter(this Pair pair) =>
                        System.Threading.Tasks.Task.FromResult(pair.N).GetAwaiter();
                }
                public static class Asked { public static IEnumerable<int> Select(this Pair p, Func<int, int> f) => [f(p.N)]; }
                """,
        };

        // The sources rely on these for Func and the generic collection interfaces; without them,
        // compile errors would join the expected breaches.
        var usings = new[] { "System", "System.Collections.Generic" };
        var breaches = new FolderOrder([["Low"], ["High"]]).Breaches(sources, usings, References());

        // The breaches come back in ordinal order, so this list has to be sorted the same way.
        Assert.Equal(
        [
            "Low/Box.cs uses Mark of High", "Low/Uses.cs uses Apart of High", "Low/Uses.cs uses Asked of High",
            "Low/Uses.cs uses Both of High", "Low/Uses.cs uses Each of High", "Low/Uses.cs uses Fill of High",
            "Low/Uses.cs uses Later of High",
        ], breaches);
    }

    /// <summary>
    /// Climbs from the test's output folder until a folder holds both the document and the project.
    /// Asking for both keeps a folder with only one of them from being taken for the root. Past the
    /// top of the drive Parent is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = folder.FullName;
            if (File.Exists(Path.Combine(candidate, "ARCHITECTURE.md")) && Directory.Exists(Path.Combine(candidate, Project)))
                return candidate;
        }

        throw new DirectoryNotFoundException($"no folder above {AppContext.BaseDirectory} holds {Project}");
    }

    /// <summary>The usings that the build adds to the rules: those of the shared properties and of the project.</summary>
    private static IEnumerable<string> ProjectUsings(string root) =>
        new[] { "Directory.Build.props", $"{Project}/Redoubt.Game.csproj" }
            .SelectMany(file => UsingItem().Matches(File.ReadAllText(Path.Combine(root, file))))
            .SelectMany(match => match.Groups[1].Value.Split(';', StringSplitOptions.TrimEntries))
            .Where(name => name.Length > 0);

    /// <summary>The platform and the libraries under the rules, but not the rules themselves, which come from source.</summary>
    private static List<MetadataReference> References()
    {
        // The rules are compiled here from their source, so no build of this repository's is referenced but those below
        // them: with the rules' own build beside their source, each of their extensions would be there twice.
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Redoubt", StringComparison.OrdinalIgnoreCase));
        // A type from each of the two assemblies gives its path on disk, so moving either type to
        // another assembly changes what is referenced.
        var below = new[] { typeof(Stage).Assembly.Location, typeof(Outside).Assembly.Location };
        // Where two paths end in the same file name the first wins, so the platform list takes
        // precedence and no assembly file is referenced twice.
        return [.. platform.Concat(below).DistinctBy(Path.GetFileName).Select(path => MetadataReference.CreateFromFile(path))];
    }

    /// <summary>
    /// Matches only an item whose sole attribute is Include, so one with Static or Alias is passed
    /// over. The captured text may hold several names, as in "A;B", which ProjectUsings splits.
    /// </summary>
    [GeneratedRegex("""<Using Include="([^"]+)"\s*/>""")]
    private static partial Regex UsingItem();
}
