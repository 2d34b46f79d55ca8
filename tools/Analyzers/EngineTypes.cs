using System.Linq;
using Microsoft.CodeAnalysis;

namespace Analyzers;

/// <summary>Answers whether a static type is an engine object type: Engine.EngineObject, a subclass,
/// or a type parameter constrained to one.</summary>
internal sealed class EngineTypes
{
    public const string EngineObjectName = "Engine.EngineObject";

    private readonly INamedTypeSymbol _engineObject;

    public EngineTypes(INamedTypeSymbol engineObject) => _engineObject = engineObject;

    public bool IsEngine(ITypeSymbol? type)
    {
        switch (type)
        {
            case ITypeParameterSymbol parameter:
                return parameter.ConstraintTypes.Any(IsEngine);
            case INamedTypeSymbol { TypeKind: TypeKind.Class } named:
                for (INamedTypeSymbol? t = named; t != null; t = t.BaseType)
                {
                    if (SymbolEqualityComparer.Default.Equals(t.OriginalDefinition, _engineObject)) return true;
                }
                return false;
            default:
                return false;
        }
    }
}
