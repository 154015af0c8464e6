/*
 * Keeps the player's one-time record, which each successful GlobleRecordSelectResponse push builds
 * anew. Features ask it questions through the query methods and change it through the Set, Unset,
 * Update and Clear methods, which touch only the local copy and so last until the next push. Most
 * of these go through Record and throw before the first push; isMQuestBattled and ClearMQuestRec
 * accept a missing record. The request methods only send, and the replies to them are only logged,
 * so a granted gift pack shows in the record once a push carries it.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.GlobleRecordProtocol;

namespace Ember.Client.UI;

/// <summary>Holds the one-time record, answers what features ask of it, and sends the claims of gift packs.</summary>
public sealed class GlobleRecordDispatch()
    : Dispatch<GlobleRecordDispatch>(ServerProtocol.Gaming, GamingType.GlobleRecord)
{
    /// <summary>Null until the server has pushed it.</summary>
    public GlobleRecordBean? globleRecord;

    /// <summary>
    /// Looked up at each use, so wins are stored and sought under the step that is current at that
    /// moment.
    /// </summary>
    static string StoryStep => StoryPlace.CurrentStep();

    GlobleRecordBean Record =>
        globleRecord ?? throw new InvalidOperationException("The one-time record has not arrived.");

    public bool isReceivedVIPGPack(int vip_level) => Record.vip_giftpack.Contains(vip_level);

    public bool isReceivedPlayerLVGPack(int hashId) => Record.playerlv_giftpack.Contains(hashId);

    /// <summary>
    /// Wrapping both sides in ";" makes only whole entries match: with "12;34" stored, "34" is
    /// found, but "2" is not, since ";12;34;" does not contain ";2;".
    /// </summary>
    public bool isEnabledMix(string mixItemIds) => $";{Record.enable_mix_ids};".Contains($";{mixItemIds};");

    /// <summary>
    /// Zero means the draw is still unused; setNotFreeMythsLDraw writes 1 to end it before the
    /// server confirms.
    /// </summary>
    public bool isFreeMythLDraw() => Record.m_ldraw_free == 0;

    /// <summary>The free mythical-monster draw is used; the next record from the server says the same.</summary>
    public void setNotFreeMythsLDraw() => Record.m_ldraw_free = 1;

    /// <summary>
    /// A tutorial is shown while its number is absent from the list. TutorialRecordRequest does not
    /// add it there.
    /// </summary>
    public bool IsShowTutorial(TutorialList tutorialList) => !Record.tutorialLists.Contains((int)tutorialList);

    /// <summary>Whether this NPC's battle in the current step of the story is already won.</summary>
    public bool isMQuestBattled(string name_key)
    {
        if (globleRecord == null)
            Log.Error("globleRecord还没有初始化");
        // A missing record or a step without wins yields null, which the comparison with true
        // turns into false.
        return globleRecord?.dic_MQuestRec.GetValueOrDefault(StoryStep)?.Contains(name_key) == true;
    }

    /// <summary>
    /// The separator is left out for the first entry: "" becomes "5", then "5;7". isEnabledMix and
    /// UnsetEnableMixIds both rely on this form.
    /// </summary>
    public void SetEnableMixIds(string mixItemIds) =>
        Record.enable_mix_ids += Record.enable_mix_ids == "" ? mixItemIds : ";" + mixItemIds;

    /// <summary>Forgets a recipe that was recorded as learnt before the server refused the lesson.</summary>
    public void UnsetEnableMixIds(string mixItemIds) =>
        Record.enable_mix_ids = string.Join(';', Record.enable_mix_ids.Split(';').Where(id => id != mixItemIds));

    public void UpdateMQuestRec(string namekey) => Record.dic_MQuestRec.Under(StoryStep).Add(namekey);

    public void ClearMQuestRec() => globleRecord?.dic_MQuestRec.Clear();

    public void GetNewHandlerGPackRequest() => Send(Area_GetNewHandGiftpackRequest);

    public void GetGiftp_FirstpRequest() => Send(Area_GetGiftp_FirstpRequest);

    public void TutorialRecordRequest(TutorialList tutorialList) => Send(Area_TutorialRecRequest, tutorialList);

    public void GetVIPGiftPackRequest(int recevie_vip_lv) => Send(Area_GetVIPGiftPackRequest, recevie_vip_lv);

    public void GetPlayerLVGiftpackageRequest(int hashId) => Send(Area_GetPlayerLVGPackRequest, hashId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_GlobleRecordSelectResponse => GlobleRecordSelectResponse,
            Area_GetGNewHandGiftpackResponse => Logs(Succeed, "GetNewHandGiftPackSuccess", "GetNewHandGiftPackFailed"),
            Area_GetGiftp_FirstpResponse => Logs(Succeed, "GetGiftp_FirstpSuccess", "GetGiftp_Firstp_InvalidMessage"),
            Area_TutorialRecResponse => Logs(TutorialRec_Succeed, "TutorialRec_Succeed", "TutorialRec_InvalidMessage"),
            Area_GetVIPGiftPackResponse => Logs(Succeed, "GetVIPGiftPack Succeed", "GetVIPGiftPack InvalidMessage"),
            Area_GetPlayerLVGPackResponse => Logs(
                Succeed,
                "GetPlayerLVGPack Succeed",
                "GetPlayerLVGPack InvalidMessage"
            ),
            _ => null,
        };

    /// <summary>
    /// Builds a handler that logs either outcome and leaves the record as it is.
    /// </summary>
    static Action<MsgFormart> Logs(int success, string succeeded, string failed) =>
        reply => Log.Info(reply.command == success ? succeeded : failed);

    void GlobleRecordSelectResponse(MsgFormart push)
    {
        // A refused push leaves the earlier record in place.
        if (push.command != GlobleRecordSelect_Succeed)
        {
            Log.Info("返回全局信息失敗");
            return;
        }

        var r = push.Payload();
        // The initializer runs from top to bottom, so its order is the order of the fields in the
        // payload and must not be rearranged. The field is assigned only once all is read:
        // giftp_spec can still fall back on the earlier record when the push lists no packs, and a
        // read that throws leaves that record whole.
        globleRecord = new()
        {
            giftpackage = r.Int(),
            first_purchase = r.Int(),
            giftp_fistp = r.Int(),
            giftp_spec = r.Counts('#', pair => pair.Text(), Indexing.LogRepeatedItem) is { Count: > 0 } packs
                ? packs
                : globleRecord?.giftp_spec,
            enable_mix_ids = r.Text(),
            m_ldraw_free = r.Int(),
            achv_boxIds = Numbers(),
            check_points = Numbers(),
            tutorialLists = Numbers(),
            dic_MQuestRec = r.Members(';') is { HasMore: true } step
                ? new() { [step.Text()] = step.Split('#').Rest() }
                : [],
            ldraw_count = r.Int(),
            pur_diamonds = r.Int(),
            vip_giftpack = Numbers(),
            playerlv_giftpack = Numbers(),
        };

        // Each call consumes the next field of the payload, so the position of the call decides
        // which list it returns.
        List<int> Numbers() => r.Members(';').Each(list => list.Int());
    }
}
