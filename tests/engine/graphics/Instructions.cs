using System.Runtime.Intrinsics.X86;

namespace Zorblets.Tests;

/// <summary>The vector instructions that a way of drawing on the processor needs.</summary>
public enum Instructions
{
    Avx2,

    /// <summary>Those of AVX-512 that the engine uses: the foundation, and double and quad words, on 256-bit vectors.</summary>
    Avx512,
}

static class Processor
{
    public static bool Has(Instructions needed) => needed switch
    {
        Instructions.Avx2 => Avx2.IsSupported,
        _ => Avx512F.VL.IsSupported && Avx512DQ.VL.IsSupported,
    };

    /// <summary>Why a test that needs these instructions is skipped here, or null where it runs.</summary>
    public static string? Lacks(Instructions needed) =>
        Has(needed) ? null : $"This processor, or the runtime's settings, leaves out {needed}, which this test needs.";
}

/// <summary>
/// A theory about a way of drawing that needs vector instructions: skipped where they are missing, saying why, so that it
/// neither fails on a processor without them nor passes there having tested something else.
/// </summary>
public sealed class TheoryNeedingAttribute : TheoryAttribute
{
    public TheoryNeedingAttribute(Instructions needed) => Skip = Processor.Lacks(needed);
}
