using Microsoft.CodeAnalysis;

namespace Torvane.Mathematics.Generator;

/// <summary>Writes the mechanical members of the library, wherever one of its marker attributes asks for them.</summary>
[Generator]
public sealed class MathematicsGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        Register("Hash", marked => TypeEmitter.Emit(TypeParser.Parse(marked)));
        Register("PerComponent", marked => OverloadEmitter.PerComponent(FunctionParser.Parse(marked)));
        Register("EveryWidth", marked => OverloadEmitter.EveryWidth(FunctionParser.Parse(marked)));
        Register("EulerFamily",
            marked => EulerEmitter.Emit(marked.TargetSymbol.ContainingType.Name, FunctionParser.Remark(marked)));

        // Only text leaves the transform. It compares by value, so an edit elsewhere adds no source anew.
        void Register(string marker, Func<GeneratorAttributeSyntaxContext, Fragment> emit)
        {
            string attribute = $"Torvane.Mathematics.{marker}Attribute";
            var files = context.SyntaxProvider
                .ForAttributeWithMetadataName(attribute, (_, _) => true, (marked, _) => emit(marked))
                .Collect()
                .SelectMany((fragments, _) => Fragment.JoinIntoFiles(fragments));
            context.RegisterSourceOutput(files, (output, file) => output.AddSource($"{file.FileName}.g.cs", file.Code));
        }
    }
}
