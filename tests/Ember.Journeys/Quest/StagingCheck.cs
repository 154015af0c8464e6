using System.Numerics;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;

namespace Ember.Journeys.Quest;

/// <summary>What a player sees of a scene as a conversation opens: who talks is on the stage, and nobody stands on another.</summary>
static class StagingCheck
{
    /// <returns>What is wrong, in words; nothing when all is well.</returns>
    public static IEnumerable<string> Faults(string conversation)
    {
        var camera = RoleCameraControl.Instance;
        var speakers = FixedDataDialogMain
            .GetMainDialogData(conversation)!
            .data.Select(line => line.npcNameKey)
            .Distinct()
            .Select(key =>
                key == FDUtils.MeNameKey ? PlayerControl.Instance : (RoleBase?)RoleManager.Instance.GetNPCByNameKey(key)
            )
            .OfType<RoleBase>()
            .Where(actor => actor.Node.Active)
            .Append(Stagecraft.SpokenTo ?? PlayerControl.Instance)
            .Append(PlayerControl.Instance)
            .Distinct()
            .ToList();

        var zoom = camera.mCamera.Zoom;
        if (Stagecraft.Pointed is { } place)
        {
            // The line speaks of something, and the camera shows that, with as many who talk as fit.
            if (!Framing.AreInSight([place], camera.Aim, zoom))
                yield return $"{conversation}: what it speaks of is not seen";
            speakers.RemoveAll(actor => !Framing.AreInSight([At(actor)], camera.Aim, zoom));
        }

        var framed = Framing.FirstPair(speakers, Stagecraft.SpokenTo ?? PlayerControl.Instance).ToList();
        if (Framing.CentreOf([.. framed.Select(At)], zoom) is null)
            framed = [.. framed.Take(1)];
        foreach (
            var unseen in framed
                .Where(actor => speakers.Contains(actor))
                .Where(actor => !Framing.AreInSight([At(actor)], camera.Aim, zoom))
        )
            yield return $"{conversation}: {Name(unseen)} is not seen above the dialog box";

        // Nobody who is seen stands right before or behind one who talks, and nothing of the map stands before them.
        var seen = speakers
            .Concat(RoleManager.Instance.rcCurrNPCs.Values.Where(npc => npc && npc.Node.Active))
            .Where(actor => speakers.Contains(actor) || Framing.AreInSight([At(actor)], camera.Aim, zoom))
            .Distinct()
            .ToList();
        for (var i = 0; i < speakers.Count; i++)
            foreach (var other in seen.Skip(i + 1))
            {
                var one = speakers[i];
                if (!Framing.StandApart((one.tX, one.tY), (other.tX, other.tY)))
                    yield return $"{conversation}: {Name(one)} at ({one.tX}, {one.tY}) and {Name(other)} at ({other.tX}, {other.tY}) cover each other";
            }

        if (MapManager.Instance.currMap.showMap is { } map)
            foreach (var hidden in speakers.Where(actor => Framing.IsHidden(map, actor.Node.Position)))
                yield return $"{conversation}: the map stands before {Name(hidden)} at ({hidden.tX}, {hidden.tY})";
    }

    static Vector2 At(RoleBase actor) => new(actor.Node.Position.X, actor.Node.Position.Y);

    static string Name(RoleBase actor) => actor is NPCBase npc ? npc.nameKey : "the player";
}
