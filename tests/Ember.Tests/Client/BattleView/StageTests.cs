/*
 * Checks three calculations of the battle stage: where fighters stand, how wide the camera looks
 * and which sound a skill phase plays. Each is a static function called with plain values, so the
 * tests need no host or scene.
 */
using System.Numerics;
using Ember.Client.Battle;
using Ember.Client.BattleView;

namespace Ember.Tests.Client.BattleView;

public sealed class StageTests
{
    /// <summary>
    /// Positions are fractions of the way between two anchors, here x 0 and x 10, so 0.3 and then
    /// 0.3 + 0.4 give 3 and 7. A direction of -1 subtracts the step. In the last case 0.8 + 0.5
    /// passes the far anchor and is held at 10.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.4f, 1, 3, 7)]
    [InlineData(0.7f, 0.4f, -1, 7, 3)]
    [InlineData(0.8f, 0.5f, 1, 8, 10)]
    public void SlotsStepBetweenTheAnchors(float start, float step, int direction, float first, float second)
    {
        var node = new PositioningNode { startPos = start, offest = step };
        var slots = BattleScenes.Slots(node, 2, direction, Vector3.Zero, new(10, 0, 0));
        Assert.Equal([first, second], slots.Select(slot => MathF.Round(slot.X, 3)));
    }

    /// <summary>
    /// The aspect ratios are about 1.78, 1.67 and 1.33; the angle grows from 15 degrees as the
    /// ratio falls.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 15)]
    [InlineData(1000, 600, 15.2f)]
    [InlineData(1024, 768, 18.78125f)]
    public void ASquarerScreenWidensTheLens(int width, int height, float degrees) =>
        Assert.Equal(degrees, BattleScenes.FieldOfView(new(width, height)), 0.001f);

    /// <summary>
    /// The second value returned is not always the phase asked for: skill 1047 in SJ sounds on XL,
    /// while 1091 in SJ stays on SJ. Where there is no sound, the sound is null and the phase comes
    /// back unchanged.
    /// </summary>
    [Theory]
    [InlineData(1047, SkillPhase.DD, BattleSound.WaterBallistic, SkillPhase.DD)]
    [InlineData(1047, SkillPhase.SJ, BattleSound.WaterPower, SkillPhase.XL)]
    [InlineData(1091, SkillPhase.XL, BattleSound.FirePower, SkillPhase.XL)]
    [InlineData(1091, SkillPhase.SJ, BattleSound.ClawSJ, SkillPhase.SJ)]
    [InlineData(1069, SkillPhase.XL, null, SkillPhase.XL)]
    [InlineData(1069, SkillPhase.SJ, BattleSound.OrdPower, SkillPhase.XL)]
    [InlineData(1170, SkillPhase.SJ, BattleSound.MachineHit, SkillPhase.SJ)]
    [InlineData(1260, SkillPhase.SJ, null, SkillPhase.SJ)]
    [InlineData(1191, SkillPhase.SJ, null, SkillPhase.SJ)]
    public void APhaseSoundsLikeItsElement(int skill, SkillPhase phase, BattleSound? sound, SkillPhase channel) =>
        Assert.Equal((sound, channel), SkillTypeData.SoundOf($"skillfx{skill}", phase));
}
