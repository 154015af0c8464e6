namespace Ember.Dev;

internal static class Program
{
    static int Main() => 0;
}
