namespace Ember.Client.UI;

/// <summary>What a node of a <see cref="RenderQCtrl"/> tree stands for.</summary>
public enum RQCType
{
    PanelNode,
    Effect,
    Root,
    TextureNode,
}
