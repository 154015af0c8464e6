using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Ember.Server.Core;

/// <summary>Refuses the running request, from any depth. Whatever it had changed or pushed is undone.</summary>
public static class Rule
{
    public static void Require(
        [DoesNotReturnIf(false)] bool condition,
        int? result = null,
        [CallerArgumentExpression(nameof(condition))] string rule = ""
    )
    {
        if (!condition)
            throw new RefusedException($"requires {rule}", result);
    }

    /// <summary>The value, which the request must not have named wrongly: a table row, a monster.</summary>
    public static T Found<T>(
        [NotNull] T? value,
        int? result = null,
        [CallerArgumentExpression(nameof(value))] string what = ""
    )
        where T : class => value ?? throw new RefusedException($"found no {what}", result);
}
