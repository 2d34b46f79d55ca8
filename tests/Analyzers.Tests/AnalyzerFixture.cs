using System.Collections.Immutable;
using Analyzers;
using Engine;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Analyzers.Tests;

/// <summary>Compiles a source fixture in memory against the Engine assembly and runs the analyzer on it.</summary>
internal static class AnalyzerFixture
{
    /// <summary>Engine types and a method whose parameters the snippets use; {body} is replaced by the snippet.</summary>
    private const string Template = """
        using Engine;

        namespace Fixture;

        public interface IOpenable { void Open(); }

        public class Door : EngineObject, IOpenable
        {
            public override string Name { get; set; } = "";
            public Door? Next { get; set; }
            public Door? this[int index] => Next;
            public void Open() { }
        }

        public class Plain
        {
            public string Name { get; set; } = "";
            public Door? Owner { get; set; }
        }

        public static class Site
        {
            public static void Run<T>(Door door, Door? other, T typed, Plain? plain, string? text, IOpenable? openable)
                where T : Door
            {
                {body}
            }
        }
        """;

    private static readonly ImmutableArray<MetadataReference> References = LoadReferences();

    /// <summary>The analyzer's diagnostics for the snippet placed in <c>Site.Run</c>; fails on a compile error
    /// so that a broken fixture can never pass as "no diagnostics".</summary>
    public static (ImmutableArray<Diagnostic> Diagnostics, string Source) Analyze(string body)
    {
        string source = Template.Replace("{body}", body);
        CSharpCompilation compilation = CSharpCompilation.Create(
            "Fixture",
            [CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Latest))],
            References,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        var errors = compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).ToList();
        Assert.True(errors.Count == 0, "The fixture does not compile:\n" + string.Join("\n", errors));

        ImmutableArray<Diagnostic> diagnostics = compilation
            .WithAnalyzers([new EngineNullCheckAnalyzer()])
            .GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
        return (diagnostics, source);
    }

    private static ImmutableArray<MetadataReference> LoadReferences()
    {
        string platform = (string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!;
        return
        [
            .. platform.Split(Path.PathSeparator).Where(p => p.Length > 0).Select(p => MetadataReference.CreateFromFile(p)),
            MetadataReference.CreateFromFile(typeof(EngineObject).Assembly.Location),
        ];
    }
}
