/*
 * Checks how TableSources reads CSV sources into rows and how it refuses bad ones. Each test
 * writes its files into a temporary folder and calls Read, whose callback turns every refusal into
 * "file:line: reason" in the refusals list. A good source must leave that list empty, and a bad
 * one must add exactly one entry.
 */
using Ember.Bake.Tables;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Tests.Bake.Tables;

public sealed class TableSourceTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");
    readonly List<string> refusals = [];

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The row of the table's own file comes before that of the folder with the same name. An area
    /// may be given by name or by number, as 47 shows, and the "#note" column is passed over
    /// without a refusal. Only "|" splits a list: "W1#W2|W3" gives two entries and the "#" stays
    /// inside the first.
    /// </summary>
    [Fact]
    public void RowsComeFromTheFileAndTheFolderWithNamesAndListsRead()
    {
        Write(
            "RegionEncounterMon.csv",
            "#note,gameArea,terrainType,monIds,weight\nhome,Tw_WO_T1_Re,Grass|Water,W1#W2|W3,60#40|100"
        );
        Write("RegionEncounterMon/coast.csv", "gameArea\n47");

        var rows = Read(GameTables.RegionEncounterMon).ConvertAll(row => (CF_RegionEncoMonBean)row.Value);

        Assert.Empty(refusals);
        Assert.Equal([GameAreaType.Tw_WO_T1_Re, GameAreaType.Tw_WA_T1_Re], rows.Select(row => row.gameArea));
        Assert.Equal(["1", "3"], rows[0].terrainType);
        Assert.Equal(["W1#W2", "W3"], rows[0].monIds);
    }

    [Theory]
    [InlineData("Skills", "skillId,damageType,power\n1,Physical,10\n\n2,Physical,ten", 4, "power")]
    [InlineData("Skills", "skillId,damageType\n1,Magic", 2, "DamageType")]
    [InlineData("Skills", "skillId,skillType\n1,12", 2, "M_Attribute")]
    [InlineData("Skills", "skillId,damageType,pwoer\n1,Physical,10", 1, "pwoer")]
    [InlineData("Skills", "skillId,power\n1,10,3", 2, "3 cells")]
    [InlineData("Skills", "skillId,damageType\n1,Physical\n1,Physical", 3, "already at Skills.csv:2")]
    [InlineData("Skills", "skillId,damageType\n1,Buff", 2, "needs an effect")]
    [InlineData("Items", "hashId,itemType\n6_2,Equip7", 2, "7_")]
    [InlineData("MapRewards", "AreaId\n1", 2, "bouns")]
    [InlineData("GiftPItems", "hashId,itemIds\n1,4_1:1#4_1:2", 2, "twice")]
    [InlineData("QuestMain", "hashId,awards,amounts\n1,4_1#4_2,5", 2, "differ")]
    [InlineData("RegionEncounterMon", "terrainType,monIds,weight\nGrass,W1#W2,100", 2, "one weight")]
    [InlineData("DawnLimit", "class1_val", 1, "needs a row")]
    public void ABadSourceIsRefusedAtItsLine(string table, string source, int line, string complaint)
    {
        Write(table + ".csv", source);

        Read(GameTables.All.Single(known => known.Name == table));

        // Single also fails when one fault is reported twice or sets off another.
        Assert.StartsWith($"{table}.csv:{line}:", Assert.Single(refusals));
        Assert.Contains(complaint, refusals[0]);
    }

    List<SourceRow> Read(Table table) =>
        new TableSources(
            folder.FullName,
            (file, line, why) => refusals.Add($"{Path.GetFileName(file)}:{line}: {why}")
        ).Read(table);

    void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text + "\n");
    }
}
