using System.Globalization;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Redoubt.Tests;

/// <summary>
/// The order of a project's top folders, lowest first, and what breaks it: a file that uses a type, or a member of one,
/// declared in a folder above its own, by its name or through a call that the compiler makes for an operator, a foreach,
/// an await and the like; and a type whose parts lie in more than one folder. Names are bound by the compiler, so
/// comments, strings and a member that shares a type's name never count.
/// </summary>
internal sealed partial class FolderOrder(IReadOnlyList<IReadOnlyList<string>> tiers)
{
    /// <summary>Where the order of the rules' folders is written.</summary>
    public const string Marker = "Folders of `src/Redoubt.Game`, lowest first:";

    public IReadOnlyList<IReadOnlyList<string>> Tiers { get; } = tiers;

    /// <summary>
    /// Reads the line after <see cref="Marker"/>: folders in backticks, a tier's folders separated by commas and the tiers
    /// by "&lt;".
    /// </summary>
    public static FolderOrder Read(string document)
    {
        var line = document.Split('\n').FirstOrDefault(line => line.Contains(Marker))
            ?? throw new InvalidDataException($"no line says \"{Marker}\"");
        var tiers = line[(line.IndexOf(Marker, StringComparison.Ordinal) + Marker.Length)..].Split('<')
            .Select(tier => (IReadOnlyList<string>)[.. Quoted().Matches(tier).Select(match => match.Groups[1].Value)])
            .ToList();
        if (tiers.Count < 2 || tiers.Any(tier => tier.Count == 0)) throw new InvalidDataException($"no tiers in: {line}");
        return new FolderOrder(tiers);
    }

    /// <summary>Each upward use and each split type, as a sentence; folder is a file's top folder in the project.</summary>
    public IReadOnlyList<string> Breaches(IReadOnlyDictionary<string, string> sources, IEnumerable<string> globalUsings,
        IEnumerable<MetadataReference> references)
    {
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.CSharp14);
        var usings = string.Concat(globalUsings.Select(name => $"global using {name};\n"));
        var trees = sources.Select(source => CSharpSyntaxTree.ParseText(source.Value, options, source.Key)).ToList();
        var compiling = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary,
            nullableContextOptions: NullableContextOptions.Enable);
        var compilation = CSharpCompilation.Create("FolderOrder", [.. trees, CSharpSyntaxTree.ParseText(usings, options)],
            references, compiling);

        var breaches = new SortedSet<string>(StringComparer.Ordinal);
        // A name that does not bind could hide a use, so every error counts but those that the JSON generator would mend.
        var errors = compilation.GetDiagnostics().Where(error => error.Severity == DiagnosticSeverity.Error);
        foreach (var error in errors.Where(error => !IsForGenerator(error))) breaches.Add($"does not compile: {error}");
        foreach (var tree in trees)
        {
            var model = compilation.GetSemanticModel(tree);
            var tier = TierOf(FolderOf(tree.FilePath));
            foreach (var symbol in tree.GetRoot().DescendantNodes().SelectMany(node => Used(model, node)).OfType<ISymbol>())
            {
                foreach (var folder in FoldersOf(symbol).Where(folder => TierOf(folder) > tier))
                    breaches.Add($"{tree.FilePath} uses {Outermost(symbol).Name} of {folder}");
            }

            foreach (var type in tree.GetRoot().DescendantNodes().OfType<BaseTypeDeclarationSyntax>())
            {
                if (model.GetDeclaredSymbol(type) is not { } symbol) continue;
                var folders = FoldersOf(symbol).ToList();
                if (folders.Count > 1) breaches.Add($"{symbol.Name} is split between {string.Join(" and ", folders)}");
            }
        }

        return [.. breaches];
    }

    /// <summary>The members that the JSON generator adds to a serialiser context are missing here.</summary>
    private static bool IsForGenerator(Diagnostic error) => (error.Id, error.GetMessage(CultureInfo.InvariantCulture)) switch
    {
        ("CS0534" or "CS7036", var message) => message.Contains(nameof(JsonSerializerContext), StringComparison.Ordinal),
        ("CS0117", var message) => message.EndsWith("'Default'", StringComparison.Ordinal),
        _ => false,
    };

    /// <summary>
    /// What a node names, and what the compiler calls for it without a name: an operator, and the methods behind a foreach,
    /// a deconstruction, an await, a query and a collection initializer's elements.
    /// </summary>
    private static IEnumerable<ISymbol?> Used(SemanticModel model, SyntaxNode node)
    {
        switch (node)
        {
            case SimpleNameSyntax or BinaryExpressionSyntax or PrefixUnaryExpressionSyntax or PostfixUnaryExpressionSyntax
                or AssignmentExpressionSyntax or SelectOrGroupClauseSyntax or OrderingSyntax:
                yield return Declared(model.GetSymbolInfo(node));
                break;
            case QueryClauseSyntax clause:
                var query = model.GetQueryClauseInfo(clause);
                yield return Declared(query.CastInfo);
                yield return Declared(query.OperationInfo);
                break;
            case CommonForEachStatementSyntax loop:
                var each = model.GetForEachStatementInfo(loop);
                foreach (var method in new ISymbol?[] { each.GetEnumeratorMethod, each.MoveNextMethod, each.CurrentProperty })
                    yield return Declared(method);
                break;
            case AwaitExpressionSyntax wait:
                var awaited = model.GetAwaitExpressionInfo(wait);
                yield return Declared(awaited.GetAwaiterMethod);
                yield return Declared(awaited.GetResultMethod);
                break;
        }

        var deconstruction = node switch
        {
            AssignmentExpressionSyntax assignment => model.GetDeconstructionInfo(assignment),
            ForEachVariableStatementSyntax loop => model.GetDeconstructionInfo(loop),
            _ => (DeconstructionInfo?)null,
        };
        if (deconstruction is { } whole)
        {
            var parts = new Stack<DeconstructionInfo>([whole]);
            while (parts.TryPop(out var part))
            {
                yield return Declared(part.Method);
                foreach (var nested in part.Nested) parts.Push(nested);
            }
        }

        if (node is ExpressionSyntax { Parent: InitializerExpressionSyntax } element
            && element.Parent.IsKind(SyntaxKind.CollectionInitializerExpression))
            yield return Declared(model.GetCollectionInitializerSymbolInfo(element));
    }

    private static ISymbol? Declared(SymbolInfo info) => Declared(info.Symbol ?? info.CandidateSymbols.FirstOrDefault());

    private static ISymbol? Declared(ISymbol? symbol) => symbol switch
    {
        INamedTypeSymbol type => type.OriginalDefinition,
        IMethodSymbol { ReducedFrom: { } extension } => extension,
        IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol => symbol.OriginalDefinition,
        _ => null,
    };

    /// <summary>The type that a file names, or whose member or nested type it names.</summary>
    private static INamedTypeSymbol Outermost(ISymbol symbol)
    {
        var type = symbol as INamedTypeSymbol ?? symbol.ContainingType;
        while (type.ContainingType is { } outer) type = outer;
        return type;
    }

    /// <summary>
    /// A type's folders are those of all its parts; a member's, those of the part that declares it, and a member that the
    /// compiler makes, such as a constructor that is not written, has those of its type.
    /// </summary>
    private static IEnumerable<string> FoldersOf(ISymbol symbol) =>
        (symbol is { IsImplicitlyDeclared: true, ContainingType: { } type } ? type : symbol).DeclaringSyntaxReferences
        .Select(reference => FolderOf(reference.SyntaxTree.FilePath)).Where(folder => folder.Length > 0).Distinct().Order();

    private static string FolderOf(string path) => path.Split('/') is [var top, _, ..] ? top : "";

    private int TierOf(string folder)
    {
        var index = Tiers.ToList().FindIndex(tier => tier.Contains(folder));
        return index >= 0 ? index : throw new InvalidDataException($"{folder} is in no tier of the order");
    }

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();
}
