/*
 * Repairs installed patches by comparing the record with the files on disk. A patch with at least
 * one missing file is dropped from the record if the service no longer lists it, and is otherwise
 * installed again together with later patches that share files with it.
 */
using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.Spine;

/// <summary>Fetches installed patches again when files of theirs have gone missing.</summary>
public sealed class ResourceCheckFix : PatchStep
{
    public async Routine FirstResourceCheckFix(string res_url)
    {
        var record = ResVerRecored.Load();
        var damaged = record
            .dic_recordFileVer.Where(patch => !patch.Value.All(name => File.Exists(PatchedFiles + name)))
            .Select(patch => patch.Key)
            .ToList();
        if (damaged.Count == 0)
            return;

        // Asking as a client with no version makes the request independent of what is installed.
        var channel = await AskChannel(res_url, ResVerRecored.NoVersion);
        foreach (var withdrawn in damaged.Except(channel.Versions))
        {
            record.dic_recordFileVer.Remove(withdrawn);
            record.Save();
        }

        var repairs = damaged.Intersect(channel.Versions).ToList();
        Log.Info(repairs.Count > 0 ? "获得资源更新请求URL" : "不需要修复,继续更新游戏");
        foreach (var version in WithOverwritten(repairs, record).Intersect(channel.Versions))
            await Install(res_url, channel, version, record);
    }

    // Extracting an old patch again puts back old copies of files that later patches replaced, so those follow it.
    static List<string> WithOverwritten(List<string> repairs, ResVerRecored record)
    {
        // With patches 1 {a, b}, 2 {b} and 3 {c} and only 1 damaged, written becomes {a, b}, 2
        // overlaps and is added, 3 is not: the result is 1, 2. This relies on the record keeping
        // the order of installation.
        var (versions, written) = (new List<string>(), new HashSet<string>());
        foreach (var (version, files) in record.dic_recordFileVer)
        {
            if (!repairs.Contains(version) && !written.Overlaps(files))
                continue;

            versions.Add(version);
            written.UnionWith(files);
        }
        return versions;
    }
}
