using System.Reflection;
using System.Text.RegularExpressions;

namespace Ember.Engine;

/// <summary>
/// Tells what allocates in a frame. While a runtime has one, each component callback, resumed routine, frame handler
/// and the tweens are charged with the bytes that they allocated on the main thread, and the runtime with the rest of
/// its step. Once made it allocates nothing until it charges, so a frame that allocated nothing stays so.
/// </summary>
public sealed class AllocationLedger(int capacity = 4096)
{
    /// <summary>What a callback of a kind allocated in a frame.</summary>
    /// <param name="Source">A type, a delegate or a text, which <see cref="Name"/> turns into words.</param>
    public readonly record struct Charge(long Frame, string Kind, object Source, long Bytes)
    {
        public string Name => NameOf(Source);
    }

    /// <summary>
    /// The method in a compiler-made name: <c>Walk</c> in <c>&lt;Walk&gt;d__12</c>, or a local function's own name, as
    /// <c>Step</c> in <c>&lt;&lt;Walk&gt;g__Step|3_0&gt;d</c>.
    /// </summary>
    static readonly Regex Generated = new(@"g__([^|>]+)\||^<([^<>]*)>", RegexOptions.CultureInvariant);

    readonly Charge[] charges = new Charge[capacity];
    int count;
    long charged;

    /// <summary>The charges since the last <see cref="Clear"/>, in the order in which they were made.</summary>
    public ArraySegment<Charge> Charges => new(charges, 0, count);

    /// <summary>Charges that did not fit, after it was full.</summary>
    public int Dropped { get; private set; }

    public static long Bytes => GC.GetAllocatedBytesForCurrentThread();

    public void Clear() => (count, Dropped) = (0, 0);

    /// <summary>Charges what was allocated since <paramref name="began"/>, a reading of <see cref="Bytes"/>.</summary>
    public void Settle(long began, string kind, object source) => Note(kind, source, Bytes - began);

    public void Note(string kind, object source, long bytes)
    {
        if (bytes <= 0)
            return;
        charged += bytes;
        if (count < charges.Length)
            charges[count++] = new(Time.Frame, kind, source, bytes);
        else
            Dropped++;
    }

    /// <summary>Begins a span whose uncharged bytes <see cref="SettleRest"/> then charges.</summary>
    internal (long Bytes, long Charged) Open() => (Bytes, charged);

    internal void SettleRest((long Bytes, long Charged) opened, string kind, object source) =>
        Note(kind, source, Bytes - opened.Bytes - (charged - opened.Charged));

    static string NameOf(object source) =>
        source switch
        {
            Type type => TypeName(type),
            Delegate callback => $"{TypeName(callback.Method.DeclaringType)}.{MethodName(callback.Method)}",
            _ => source.ToString() ?? "",
        };

    /// <summary>The method that a compiler-made type belongs to, as in <c>RoleBase.WalkLegs</c>.</summary>
    static string TypeName(Type? type)
    {
        if (type is null)
            return "?";
        if (type.DeclaringType is { } outer && Generated.Match(type.Name) is { Success: true } made)
            return Method(made) is { Length: > 0 } method ? $"{TypeName(outer)}.{method}" : TypeName(outer);
        return type.Name;
    }

    static string MethodName(MethodInfo method) =>
        Generated.Match(method.Name) is { Success: true } made && Method(made) is { Length: > 0 } name
            ? name
            : method.Name;

    static string Method(Match made) => made.Groups[1].Success ? made.Groups[1].Value : made.Groups[2].Value;
}
