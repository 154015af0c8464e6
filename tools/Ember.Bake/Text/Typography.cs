using System.Text;

namespace Ember.Bake.Text;

/// <summary>
/// English is written with the keyboard's straight marks and shown with the printer's: an apostrophe curls,
/// and double quotes open and close. Chinese already carries its own marks.
/// </summary>
public static class Typography
{
    public static string English(string text)
    {
        var curled = new StringBuilder(text.Length);
        var isQuoting = false;
        for (var i = 0; i < text.Length; i++)
            curled.Append(
                text[i] switch
                {
                    '\'' when i == 0 || char.IsWhiteSpace(text[i - 1]) => '‘',
                    '\'' => '’',
                    '"' => (isQuoting = !isQuoting) ? '“' : '”',
                    var letter => letter,
                }
            );
        return curled.ToString();
    }
}
