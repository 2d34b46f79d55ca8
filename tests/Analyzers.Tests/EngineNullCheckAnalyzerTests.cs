/*
 * Pins down which null tests EngineNullCheckAnalyzer reports and which it leaves alone. Both tests
 * pass a snippet to AnalyzerFixture.Analyze, which compiles it inside a method whose parameters
 * (door, other, typed, plain, text, openable) the snippets use, and which fails on a compile
 * error. The theory expects one error for each broken snippet, while the fact expects none from a
 * block of permitted forms.
 */
using System.Globalization;
using Analyzers;
using Microsoft.CodeAnalysis;

namespace Analyzers.Tests;

public class EngineNullCheckAnalyzerTests
{
    /// <summary>Each snippet has one bad site: the engine-typed operand and the construct the message names.</summary>
    public static TheoryData<string, string, string> BrokenSites => new()
    {
        { "_ = door?.Name;", "door", "?." },
        { "_ = door?[0];", "door", "?[]" },
        { "_ = typed?.Name;", "typed", "?." },
        { "_ = other ?? door;", "other", "??" },
        { "other ??= door;", "other", "??=" },
        { "_ = other is null;", "other", "is null" },
        { "_ = other is not null;", "other", "is not null" },
        { "_ = other is {};", "other", "is {}" },
        { "_ = other is not { Name: \"a\" };", "other", "is not { Name: \"a\" }" },
        { "_ = other switch { null => 0, _ => 1 };", "other", "null" },
        { "switch (other) { case null: break; }", "other", "case null" },
        { "switch (other) { case not null: break; }", "other", "case not null" },
        { "_ = plain is { Owner: null };", "Owner", "null" },
        { "_ = ReferenceEquals(other, null);", "other", "ReferenceEquals" },
        { "_ = object.ReferenceEquals(null, typed);", "typed", "ReferenceEquals" },
    };

    [Theory]
    [MemberData(nameof(BrokenSites))]
    public void Bypassing_the_overloaded_null_check_is_an_error(string body, string operand, string construct)
    {
        var (diagnostics, source) = AnalyzerFixture.Analyze(body);

        // Fails on a second report as well as on none, so a new row must hold exactly one bad
        // site.
        Diagnostic diagnostic = Assert.Single(diagnostics);
        Assert.Equal(EngineNullCheckAnalyzer.DiagnosticId, diagnostic.Id);
        Assert.Equal(DiagnosticSeverity.Error, diagnostic.Severity);
        Assert.Equal(
            $"'{operand}' is an engine object: compare it with == null or != null; '{construct}' bypasses the destroyed-object check",
            diagnostic.GetMessage(CultureInfo.InvariantCulture));
        int bodyStart = source.IndexOf(body, StringComparison.Ordinal);
        // The range is inclusive, hence the - 1: "_ = door?.Name;" has 15 characters, so the
        // report must start at offset 0 to 14 of the snippet.
        Assert.InRange(diagnostic.Location.SourceSpan.Start, bodyStart, bodyStart + body.Length - 1);
    }

    [Fact]
    public void Operator_comparisons_and_non_engine_types_are_clean()
    {
        // In plain?.Owner != null the ?. acts on a non-engine object and the engine-typed result
        // meets !=; openable is typed as an interface, and ReferenceEquals(door, other) has no
        // null operand.
        const string body = """
            if (other == null) { }
            if (door != null && other != door) { }
            if (door) { }
            if (!typed) { }
            _ = plain?.Name;
            _ = plain?.Owner != null;
            _ = plain ?? new Plain();
            _ = text is null;
            _ = text ?? "";
            _ = text is { Length: > 0 };
            _ = openable?.ToString();
            _ = openable is null;
            _ = ReferenceEquals(plain, null);
            _ = ReferenceEquals(door, other);
            _ = door.Name is { Length: 0 };
            """;

        var (diagnostics, _) = AnalyzerFixture.Analyze(body);

        Assert.Empty(diagnostics);
    }
}
