namespace Ember.Dev.Shots;

/// <summary>Pictures that <c>./dev shots</c> takes. Subclasses are found by reflection, and each gets an empty engine.</summary>
public abstract class ShotSet
{
    public abstract string Name { get; }

    /// <summary>Whether it is asked for as "name:A,B" and left out of a run of everything.</summary>
    public virtual bool TakesSubjects => false;

    public abstract void Take(Shoot shoot);
}
