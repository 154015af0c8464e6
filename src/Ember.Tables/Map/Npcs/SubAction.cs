using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>What an NPC says and offers.</summary>
public sealed class SubAction
{
    [Refers(Referent.Dialog)]
    public int _defDialog;

    [Refers(Referent.Dialog)]
    public int _beforePresented;
    public List<int> _functions = [];
}
