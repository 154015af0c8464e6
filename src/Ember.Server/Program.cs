namespace Ember.Server;

internal static class Program
{
    static int Main() => 0;
}
