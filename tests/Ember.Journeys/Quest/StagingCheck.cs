using System.Numerics;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// What a player sees of a scene as a conversation opens: who talks is on the stage, and nobody stands on another; and,
/// while its actors walk, that none walks through or right before or behind another, or through a wall.
/// </summary>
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

    /// <summary>
    /// Follows every walk of a scene frame by frame: nobody walks through one who stands, nor right before or behind
    /// them, nor through what the map blocks. A patrol goes its own way, and a scene may place someone without a walk.
    /// </summary>
    public sealed class Walks
    {
        readonly Dictionary<RoleBase, (int X, int Y)> were = [];
        readonly List<string> faults = [];

        /// <summary>Each offence once, in the order in which they were seen.</summary>
        public IReadOnlyList<string> Faults => faults;

        public void Look()
        {
            if (!QuestBase.move_status || RoleManager.Instance is not { } roles || MapManager.Instance is not { } map)
            {
                were.Clear();
                return;
            }

            var actors = roles.rolesList.Where(actor => actor && actor.Node.ActiveInHierarchy).ToList();
            foreach (var actor in actors)
            {
                var now = (X: actor.tX, Y: actor.tY);
                var seen = were.TryGetValue(actor, out var before);
                were[actor] = now;
                if (!seen || before == now || !IsInScene(actor))
                    continue;

                if (
                    actor is NPCBase
                    && Math.Abs(now.X - before.X) + Math.Abs(now.Y - before.Y) == 1
                    && IsBlocked(actor, before, now, map)
                )
                    Note(
                        $"{Step}: {Name(actor)} walks from ({before.X}, {before.Y}) to ({now.X}, {now.Y}) through what the map blocks"
                    );
                foreach (var other in actors.Where(other => other != actor && other.currMNode is null && !other.bMove))
                {
                    var there = (other.tX, other.tY);
                    if (now == there)
                        Note($"{Step}: {Name(actor)} walks through {Name(other)} at ({now.X}, {now.Y})");
                    else if (!Framing.StandApart(now, there))
                        Note(
                            $"{Step}: {Name(actor)} walks {(Framing.Hides(now, there) ? "before" : "behind")} {Name(other)} at ({other.tX}, {other.tY}), on ({now.X}, {now.Y})"
                        );
                }
            }
        }

        static string Step => $"{MainQuestDispatch.QuestMain.sub_id} in {MapPlayerDispatch.area_type}";

        /// <summary>The actor walks a path of the scene's, not a patrol of its own.</summary>
        static bool IsInScene(RoleBase actor) =>
            actor.currMNode is { } path && (actor is not NPCBase npc || path != npc.defMoveNode);

        static bool IsBlocked(RoleBase actor, (int X, int Y) from, (int X, int Y) to, MapManager map)
        {
            var dir = RoleDirs.Along(to.X - from.X, to.Y - from.Y);
            var step = FDTerrainEvent.Instance.TerrainEvent.StepFrom(new(from.X, from.Y, actor.inLayer, false), dir);
            return step.Kind == StepKind.Blocked || map.CheckMutObjCollision(to.X, to.Y, bPush: false);
        }

        void Note(string fault)
        {
            if (!faults.Contains(fault))
                faults.Add(fault);
        }
    }

    static Vector2 At(RoleBase actor) => new(actor.Node.Position.X, actor.Node.Position.Y);

    static string Name(RoleBase actor) => actor is NPCBase npc ? npc.nameKey : "the player";
}
