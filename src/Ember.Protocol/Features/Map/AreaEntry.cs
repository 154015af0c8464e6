/*
 * Turns remembered texts into the payload form and back; Read undoes the nesting that Write
 * builds.
 */
namespace Ember.Protocol;

/// <summary>Something remembered about one area. A list of them travels as pairs: the map, then "area:text,text*area:text".</summary>
public sealed record AreaEntry(int Map, int Area, string Text)
{
    /// <summary>
    /// Entries (1, 2, "a"), (1, 2, "b") and (1, 3, "c") become map 1 with "2:a,b*3:c". Grouping
    /// gathers scattered entries, so their order may change.
    /// </summary>
    public static List<string> Write(IEnumerable<AreaEntry> entries) =>
        Payload.Of(
            from entry in entries
            group entry by entry.Map into map
            let areas = map.GroupBy(entry => entry.Area, entry => entry.Text)
            select (
                map.Key,
                Payload.Join('*', areas.Select(area => Payload.Join(':', area.Key, Payload.Join(',', area))))
            )
        );

    public static List<AreaEntry> Read(PayloadReader payload)
    {
        List<AreaEntry> entries = [];
        // An empty payload gives an empty list.
        while (payload.HasMore)
        {
            var map = payload.Int();
            foreach (var area in payload.Split('*').Each(areas => areas.Split(':')))
            {
                // The area number stands before its texts, so it is read first.
                var number = area.Int();
                entries.AddRange(area.Split(',').Each(texts => new AreaEntry(map, number, texts.Text())));
            }
        }
        return entries;
    }
}
