/*
 * Brings the client from its recorded version up to what the service lists. It loads the record,
 * asks for the versions, installs those that differ from the recorded one in the order given, and
 * saves the record at the end.
 */
using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.Spine;

/// <summary>Installs the patches that the service lists for this client, in the service's order.</summary>
public sealed class ReUpdateRequest2 : PatchStep
{
    public async Routine GetUpdateResource(string res_url)
    {
        var record = ResVerRecored.Load();
        Log.Info($"当前客户端资源版本:{record.latest_ver}");
        var channel = await AskChannel(res_url, record.latest_ver);
        var pending = channel.Versions.Where(version => version != record.latest_ver).ToList();
        if (pending.Count == 0)
        {
            Log.Info("不需要更新,繼續玩游戲");
            return;
        }

        Log.Info("获得资源更新请求URL");
        // The version moves on in memory after each patch, but the file is written once, after the
        // last.
        foreach (var version in pending)
            record.latest_ver = await Install(res_url, channel, version, record);

        Log.Info("下载完成，继续游戏");
        record.Save();
        Log.Info($"记录客户端资源最新的版本:{record.latest_ver}");
    }

    protected override bool Accepts(int res_type) => res_type == ArchiveType;
}
