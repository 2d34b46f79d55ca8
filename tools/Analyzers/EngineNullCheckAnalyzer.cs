/*
 * Reports null tests on engine objects that skip the overloaded equality operators. At compilation
 * start it looks up the engine base type and, if found, registers one callback for each family of
 * operations: conditional access, coalescing, patterns and calls. Each callback asks EngineTypes
 * about the static type of the tested operand, works out the construct's text and passes both to
 * Report. The callbacks may run concurrently; they are static and share only the EngineTypes built
 * for that compilation.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Analyzers;

/// <summary>
/// ENG001: an engine object is tested for null only with == null / != null (or its bool conversion).
/// Its overloaded operators treat a destroyed object as null; the language's own null tests
/// (?., ?[], ??, ??=, null and property patterns, ReferenceEquals) see a live reference instead.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EngineNullCheckAnalyzer : DiagnosticAnalyzer
{
    public const string DiagnosticId = "ENG001";

    /// <summary>
    /// In the message, {0} is the source text of the tested operand and {1} the construct used on
    /// it; Report supplies them in that order.
    /// </summary>
    private static readonly DiagnosticDescriptor Rule = new(
        DiagnosticId,
        title: "Engine objects are compared with == null or != null",
        messageFormat: "'{0}' is an engine object: compare it with == null or != null; '{1}' bypasses the destroyed-object check",
        category: "Usage",
        defaultSeverity: DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A destroyed engine object equals null only through the overloaded == and != operators. "
            + "Null-conditional access, null coalescing, null and property patterns and ReferenceEquals bypass them "
            + "and treat a destroyed object as alive.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            INamedTypeSymbol? engineObject = start.Compilation.GetTypeByMetadataName(EngineTypes.EngineObjectName);
            // A compilation that cannot resolve the engine type gets no callbacks, so the rule
            // stays silent there.
            if (engineObject == null) return;
            var types = new EngineTypes(engineObject);
            start.RegisterOperationAction(c => AnalyzeConditionalAccess(c, types), OperationKind.ConditionalAccess);
            start.RegisterOperationAction(c => AnalyzeCoalesce(c, types), OperationKind.Coalesce, OperationKind.CoalesceAssignment);
            start.RegisterOperationAction(c => AnalyzePattern(c, types), OperationKind.ConstantPattern, OperationKind.RecursivePattern);
            start.RegisterOperationAction(c => AnalyzeInvocation(c, types), OperationKind.Invocation);
        });
    }

    private static void AnalyzeConditionalAccess(OperationAnalysisContext c, EngineTypes types)
    {
        var access = (IConditionalAccessOperation)c.Operation;
        if (!types.IsEngine(access.Operation.Type)) return;
        // The operator token is just the question mark in both forms; the token after it tells
        // a?[0] from a?.b.
        bool indexed = access.Syntax is ConditionalAccessExpressionSyntax syntax
            && syntax.OperatorToken.GetNextToken().IsKind(SyntaxKind.OpenBracketToken);
        Report(c, access.Syntax, access.Operation.Syntax, indexed ? "?[]" : "?.");
    }

    private static void AnalyzeCoalesce(OperationAnalysisContext c, EngineTypes types)
    {
        (IOperation tested, string token) = c.Operation switch
        {
            ICoalesceOperation coalesce => (coalesce.Value, "??"),
            ICoalesceAssignmentOperation assignment => (assignment.Target, "??="),
            _ => (c.Operation, ""),
        };
        // Only the left side is tested for null, so an engine object used merely as the fallback
        // is not reported. The empty token of the default arm also ends here.
        if (token.Length > 0 && types.IsEngine(tested.Type)) Report(c, c.Operation.Syntax, tested.Syntax, token);
    }

    /// <summary>A null constant pattern or a property pattern (which tests for non-null) on an engine-typed input,
    /// wherever it appears: is expressions, switch arms and cases, nested subpatterns.</summary>
    private static void AnalyzePattern(OperationAnalysisContext c, EngineTypes types)
    {
        var pattern = (IPatternOperation)c.Operation;
        // InputType is the static type of the value reaching this very pattern, so a nested
        // pattern is judged by its member's type, not by that of the outermost value.
        if (!types.IsEngine(pattern.InputType)) return;
        // Other constants are no null test. Recursive patterns go on even when empty, since { }
        // matches only a non-null value.
        if (pattern is IConstantPatternOperation constant && !IsNullLiteral(constant.Value)) return;

        // Show the pattern with its 'not', if any, and find what owns the pattern tree.
        IOperation shown = pattern.Parent is INegatedPatternOperation negated ? negated : pattern;
        // Climbs through not, and, or to the construct that holds the whole pattern. In "x is null
        // or { Active: false }" both halves reach the same is expression and are reported
        // separately.
        IOperation? owner = shown.Parent;
        while (owner is INegatedPatternOperation or IBinaryPatternOperation) owner = owner.Parent;

        string text = shown.Syntax.ToString();
        switch (owner)
        {
            // Marks the whole expression and names the value on its left, so "x is not null"
            // yields 'x' and 'is not null'.
            case IIsPatternOperation isPattern:
                Report(c, isPattern.Syntax, isPattern.Value.Syntax, "is " + text);
                break;
            case ISwitchExpressionArmOperation { Parent: ISwitchExpressionOperation switchExpression }:
                Report(c, shown.Syntax, switchExpression.Value.Syntax, text);
                break;
            case IPatternCaseClauseOperation { Parent.Parent: ISwitchOperation switchStatement }:
                Report(c, shown.Syntax, switchStatement.Value.Syntax, "case " + text);
                break;
            // For "{ Target: null }" the operand shown is the member Target, as that is the value
            // being tested.
            case IPropertySubpatternOperation subpattern:
                Report(c, shown.Syntax, subpattern.Member.Syntax, text);
                break;
            // Other owners, such as a positional subpattern, offer no simple operand, so the
            // pattern's own text stands in for it.
            default:
                Report(c, shown.Syntax, shown.Syntax, text);
                break;
        }
    }

    private static void AnalyzeInvocation(OperationAnalysisContext c, EngineTypes types)
    {
        var invocation = (IInvocationOperation)c.Operation;
        IMethodSymbol method = invocation.TargetMethod;
        // Matches object's static two-argument method only; a method of the same name declared on
        // another type is ignored.
        if (method.Name != nameof(ReferenceEquals) || method.ContainingType.SpecialType != SpecialType.System_Object
            || invocation.Arguments.Length != 2)
        {
            return;
        }
        // Both parameters are of type object, so an engine argument arrives wrapped in an implicit
        // conversion. Without unwrapping, its type would read as object and never match.
        IOperation first = WithoutImplicitConversions(invocation.Arguments[0].Value);
        IOperation second = WithoutImplicitConversions(invocation.Arguments[1].Value);
        // Null may stand on either side. With no null argument the call compares two identities,
        // so nothing is tested and nothing reported.
        IOperation? tested = IsNullLiteral(first) ? second : IsNullLiteral(second) ? first : null;
        if (tested != null && types.IsEngine(tested.Type)) Report(c, invocation.Syntax, tested.Syntax, "ReferenceEquals");
    }

    private static IOperation WithoutImplicitConversions(IOperation operation)
    {
        while (operation is IConversionOperation { IsImplicit: true } conversion) operation = conversion.Operand;
        return operation;
    }

    /// <summary>
    /// HasValue separates a constant that is null from an expression with no constant value, whose
    /// Value is null as well.
    /// </summary>
    private static bool IsNullLiteral(IOperation operation) =>
        operation.ConstantValue is { HasValue: true, Value: null };

    private static void Report(OperationAnalysisContext c, SyntaxNode site, SyntaxNode operand, string construct) =>
        c.ReportDiagnostic(Diagnostic.Create(Rule, site.GetLocation(), operand.ToString(), construct));
}
