namespace Ember.Desktop;

internal static class Program
{
    static int Main() => 0;
}
