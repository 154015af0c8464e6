/*
 * Runs the command found in this assembly or that of Commands.
 */
using Ember.Bake.Core;

namespace Ember.Dev;

internal static class Program
{
    static int Main(string[] args) => Commands.Run(args, typeof(Program).Assembly, typeof(Commands).Assembly);
}
