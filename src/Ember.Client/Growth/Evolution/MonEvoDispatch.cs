using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.MonEvoProtocol;

namespace Ember.Client.Growth;

/// <summary>Evolution: the request, and the new species that the reply brings.</summary>
public sealed class MonEvoDispatch() : Dispatch<MonEvoDispatch>(ServerProtocol.Monster, MonsterType.MonEvo)
{
    /// <summary>The skills that the last evolution brought, which the new-skill panel takes one at a time.</summary>
    public List<string> getNewSkillIds { get; } = [];
    public MonsterInfo? EvoedMonInfo { get; private set; }
    public string mon_hashId { get; private set; } = "";

    /// <summary>Whether the last evolution took; null until its reply has come.</summary>
    public bool? Evolved { get; private set; }

    public void MonEvoResquest(string hashId)
    {
        Evolved = null;
        Send(Area_MonEvoRequest, hashId);
    }

    protected override Action<MsgFormart>? HandlerOf(int area) => area == Area_MonEvoResponse ? OnEvolved : null;

    void OnEvolved(MsgFormart reply)
    {
        if (reply.command != MonEvo_Succeed)
        {
            Log.Info("MonEvoFailed");
            Evolved = false;
            return;
        }

        var body = reply.Payload();
        mon_hashId = body.Peek();
        if (NewSpecies.Apply(body, "MonEvoSuccess") is not var (monster, newSkills))
        {
            Evolved = false;
            return;
        }

        if (newSkills != "")
        {
            getNewSkillIds.Clear();
            getNewSkillIds.AddRange(newSkills.Split(';'));
        }
        (EvoedMonInfo, Evolved) = (monster, true);
    }
}
