/*
 * Checks that RepeatCheck refuses a conversation id used in two files but lets the rows of one
 * file share an id. The test writes small CSV tables into a temporary content tree, runs the check
 * once and expects a single fault.
 */
using Ember.Bake.Core;
using Ember.Bake.Tables;

namespace Ember.Tests.Bake.Tables;

public sealed class RepeatCheckTests : IDisposable
{
    readonly ContentTree content = new(Directory.CreateTempSubdirectory("ember-").FullName);

    public void Dispose() => Directory.Delete(content.Root, recursive: true);

    [Fact]
    public void AConversationIdInASecondFileIsRefusedWhileTheRowsOfOneTalkShareTheirs()
    {
        // These tables get a header and no rows, so they bring no ids and the one fault must come
        // from the conversations below.
        foreach (var table in new[] { "Items", "Monster", "QuestMain", "QuestBranch", "DialogMainQuest" })
            Write($"{table}.csv", "hashId");
        Write("DialogBranchQuest.csv", "hashId,dialogKey\n7,x1\n7,x2");
        Write("DialogDefault/a.csv", "hashId,dialogKey\n1,a1\n1,a2\n2,a3");
        Write("DialogDefault/b.csv", "hashId,dialogKey\n3,b1\n2,b2\n3,b3");

        var fault = Assert.Single(new RepeatCheck().Check(content));

        Assert.Equal(("b.csv", 3), (Path.GetFileName(fault.File), fault.Line));
        Assert.Contains("'2' is already a conversation in a.csv:4", fault.What);
    }

    void Write(string name, string text)
    {
        var file = new FileInfo(content.PathOf(Path.Combine("tables", name)));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text + "\n");
    }
}
