using System.Diagnostics;

namespace Ember.Dev.Bench;

/// <summary>
/// The same settings of the software renderer for every process of the benchmark, the game's and the bare window's
/// alike. Left alone it starts one drawing thread per processor, and on a busy machine how many of those get to run
/// changes from one process to the next.
/// </summary>
static class Renderer
{
    /// <summary>The drawing threads of each process.</summary>
    public const int Threads = 4;

    public static ProcessStartInfo Fixed(this ProcessStartInfo program)
    {
        program.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        program.Environment["GALLIUM_DRIVER"] = "llvmpipe";
        program.Environment["LP_NUM_THREADS"] = $"{Threads}";
        return program;
    }
}
