namespace Ember.Bake;

internal static class Program
{
    static int Main() => 0;
}
