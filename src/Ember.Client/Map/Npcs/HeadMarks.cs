/*
 * Instantiates the templates for the exclamation mark and the quest sign as extensions of
 * MapManager. Neither is attached to an actor here: ExcalmatoryMark.Play and NPCBase.SetTaskSign
 * do that.
 */
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Makes the marks that are shown over actors.</summary>
public static class HeadMarks
{
    extension(MapManager)
    {
        static Node Make(string template) => Runtime.Current.Assets.Require<Template>(template).Instantiate();
    }

    extension(MapManager map)
    {
        public ExcalmatoryMark GetExcalmatoryMark() => MapManager.Make("ExcalmatoryMark").Require<ExcalmatoryMark>();

        // Null for None, which NPCBase.SetTaskSign takes as nothing to wear. Main and branch
        // variants listed together share a sprite, and every sign not listed falls to "wenhao1".
        public Node? GetTaskSign(TaskSignType type)
        {
            if (type == TaskSignType.None)
                return null;

            var sign = MapManager.Make("TaskSign");
            sign.GetInChildren<SpriteRenderer>()!
                .SetSprite(
                    type switch
                    {
                        TaskSignType.AcceptM or TaskSignType.AcceptS => "tanhao0",
                        TaskSignType.ContinueM or TaskSignType.ContinueS => "wenhao0",
                        _ => "wenhao1",
                    }
                );
            return sign;
        }
    }
}
