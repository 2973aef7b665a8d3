/*
 * Pairs up touching colliders by going through them from left to right, and remembers the open
 * contacts between steps so that it can tell a new one from one that stays or ends. Step finds the
 * pairs before it resolves, settles and reports them; CatchUp only begins contacts, for one
 * collider. Both fill the shared found list, and a contact is known by a key made of both
 * colliders' tickets.
 */
using System.Numerics;

namespace Tobba.Engine;

/// <summary>Finds the touching pairs at each step, and tells which have begun, stay and have ended.</summary>
sealed class ContactList
{
    readonly List<Collider> fromLeft = [];
    readonly List<(Contact Contact, Touch Touch, Vector2 Motion)> found = [];
    readonly HashSet<long> foundKeys = [];
    readonly List<Contact> open = [];
    readonly HashSet<long> openKeys = [];
    /// <summary>
    /// Set while hooks run. A hook that led back into CatchUp would otherwise clear found in the
    /// middle of the loop over it.
    /// </summary>
    bool reporting;

    public void Add(Collider collider) => fromLeft.Add(collider);

    public void Remove(Collider collider) => fromLeft.Remove(collider);

    public void Step()
    {
        FindAll();
        foreach (var (contact, touch, motion) in found)
            contact.Resolve(touch, motion);
        // Settling after the pushes keeps them out of the motion that the next step measures.
        foreach (var collider in fromLeft)
            collider.Settle();

        reporting = true;
        CloseEnded();
        foreach (var (contact, _, _) in found)
            contact.Report(Open(contact) ? Contact.Phase.Begin : Contact.Phase.Stay);
        reporting = false;
    }

    /// <summary>Begins, between steps, the contacts that one collider has made since the last.</summary>
    public void CatchUp(Collider mover)
    {
        if (reporting)
            return;

        // Nothing is resolved or settled here, so the next step measures this motion again and, if
        // it still finds the pair, reports it as staying.
        found.Clear();
        mover.MeasureMotion();
        foreach (var other in fromLeft)
        {
            other.MeasureMotion();
            Test(mover, other);
        }

        reporting = true;
        foreach (var (contact, _, _) in found)
        {
            if (Open(contact))
                contact.Report(Contact.Phase.Begin);
        }
        reporting = false;
    }

    void FindAll()
    {
        found.Clear();
        foundKeys.Clear();
        foreach (var collider in fromLeft)
            collider.MeasureMotion();
        SortFromLeft();

        for (var i = 0; i < fromLeft.Count; i++)
        {
            var right = fromLeft[i].SweptExtent.Max.X;
            // The list is sorted by left edge: if this one ends at 5 and the next starts at 5.5,
            // no later one can reach it.
            for (var j = i + 1; j < fromLeft.Count && fromLeft[j].SweptExtent.Min.X <= right; j++)
                Test(fromLeft[i], fromLeft[j]);
        }
    }

    /// <summary>An insertion sort, since the order barely changes from one step to the next.</summary>
    void SortFromLeft()
    {
        for (var i = 1; i < fromLeft.Count; i++)
        {
            for (var j = i; j > 0 && fromLeft[j - 1].SweptExtent.Min.X > fromLeft[j].SweptExtent.Min.X; j--)
                (fromLeft[j - 1], fromLeft[j]) = (fromLeft[j], fromLeft[j - 1]);
        }
    }

    void Test(Collider first, Collider second)
    {
        if (!first.SweptExtent.Overlaps(second.SweptExtent) || !MayTouch(first, second))
            return;

        // The motion as seen from the second: 3 against 1 to the right leaves 2.
        var motion = first.Motion - second.Motion;
        var contact = new Contact(first, second);

        // A sweep that touches at its very start only shows where the last step ended.
        if (motion != Vector2.Zero && first.Meets(second, motion, out var swept) && swept.Fraction > 0)
            found.Add((contact, swept, motion));
        else if (first.Meets(second, Vector2.Zero, out var resting))
            found.Add((contact, resting, Vector2.Zero));
        else
            return;
        foundKeys.Add(contact.Key);
    }

    static bool MayTouch(Collider first, Collider second) =>
        !first.QueryOnly
        && !second.QueryOnly
        && SceneDirector.Active.Layers.Meets(first.Owner.Layer, second.Owner.Layer)
        && !first.Owner.IsWithin(second.Owner)
        && !second.Owner.IsWithin(first.Owner)
        && (first.Body is not { } body || !ReferenceEquals(body, second.Body));

    bool Open(Contact contact)
    {
        var isNew = openKeys.Add(contact.Key);
        if (isNew)
            open.Add(contact);
        return isNew;
    }

    /// <summary>
    /// Closes up the list in place: when B has ended, A, B, C becomes A, C and the spare last slot
    /// is cut. A collider switched off and on has a new ticket, so its old contact ends here before
    /// a new one begins.
    /// </summary>
    void CloseEnded()
    {
        var kept = 0;
        for (var i = 0; i < open.Count; i++)
        {
            var contact = open[i];
            if (foundKeys.Contains(contact.Key))
                open[kept++] = contact;
            else
            {
                openKeys.Remove(contact.Key);
                contact.Report(Contact.Phase.End);
            }
        }
        open.RemoveRange(kept, open.Count - kept);
    }
}
