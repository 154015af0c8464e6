/*
 * Checks that the game's character templates and portraits are complete, by instantiating them in
 * a headless host and playing their animations. Both tests go through AssertComplete, which joins
 * state and heading names into clip names and looks up the portraits by a common suffix. The host
 * is made by a field initialiser, so it exists before the constructor registers the game client,
 * and it is disposed after each test.
 */
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;

namespace Ember.Tests.Bake.People;

public sealed class ActorTemplateTests : IDisposable
{
    static readonly string[] OnFoot = ["idle", "walk", "run"];
    static readonly string[] Equipped = ["bicycle_idle", "bicycle", "fishing", "fishing_finish", "swim"];
    static readonly string[] Headings = ["_back", "_forward", "_right"];

    readonly HeadlessHost host = new();

    public ActorTemplateTests() => GameClient.Register();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryNpcTypeMovesInEveryDirectionAndHasPortraits()
    {
        // The names come from the enum, so a new NPCType needs a template NPC_<name>, nine clips
        // and two portraits before this passes.
        foreach (var type in Enum.GetNames<NPCType>())
            AssertComplete($"NPC_{type}", type, OnFoot);
        Assert.NotNull(host.Runtime.Assets.FindSprite("icon_ZhiYuan"));
    }

    [Theory]
    [InlineData("Role_Boy", "Leadboy")]
    [InlineData("Role_Girl", "Leadgirl")]
    public void TrainersHaveEveryStateAndOnlyReelingInEnds(string template, string portrait) =>
        AssertComplete(template, portrait, [.. OnFoot, .. Equipped]);

    void AssertComplete(string template, string portrait, string[] states)
    {
        var assets = host.Runtime.Assets;
        var actor = assets.Require<Template>(template).Instantiate();
        foreach (var state in states)
        foreach (var heading in Headings)
        {
            // Each state has its own child node with exactly one SpriteAnimator, and a clip is
            // named after both parts, such as walk_back under allAnimation/walk. Only the
            // fishing_finish clips must end by themselves; one that looped would fail here, as
            // would a walk that stopped.
            var animator = actor.Find($"allAnimation/{state}")!.Components.OfType<SpriteAnimator>().Single();
            animator.Play(state + heading);
            Assert.Equal(state != "fishing_finish", animator.Clip!.Loops);
        }

        Assert.NotNull(assets.FindSprite($"bust_{portrait}"));
        Assert.NotNull(assets.FindSprite($"icon_{portrait}"));
    }
}
