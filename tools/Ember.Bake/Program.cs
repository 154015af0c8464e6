/*
 * Hands the arguments and this assembly to Commands.Run, whose result becomes the exit code.
 */
using Ember.Bake.Core;

namespace Ember.Bake;

internal static class Program
{
    static int Main(string[] args) => Commands.Run(args, typeof(Program).Assembly);
}
