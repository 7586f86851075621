using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>Remembers which shapes touch, and turns the changes into entries, stays and exits.</summary>
internal sealed class ContactBook
{
    // A dictionary's order depends only on the order of additions and removals, so it is the same in every replay.
    private readonly Dictionary<(int, int), Contact> contacts = [];
    private readonly List<(Contact Contact, ContactPhase Phase)> news = [];

    /// <summary>The contact between the two, which is made if it is new.</summary>
    public ref Contact Between(ColliderShape first, ColliderShape second)
    {
        var fresh = new Contact(first, second);
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, fresh.Key, out var isKnown);
        if (!isKnown)
            contact = fresh;
        return ref contact;
    }

    /// <summary>Takes every contact for ended, until it is found again, except those that are known to last.</summary>
    public void Doubt(Func<ColliderShape, ColliderShape, bool> lasts)
    {
        foreach (var (key, contact) in contacts)
            At(key).IsTouching = contact.IsTouching && lasts(contact.First, contact.Second);
    }

    /// <summary>Lets the entries that a trigger has made but not yet reported outlive its being switched off.</summary>
    public void Part(ColliderShape trigger)
    {
        foreach (var (key, contact) in contacts)
        {
            if (contact.First == trigger && !contact.HasEntered && !contact.IsVoid)
                At(key).IsParting = true;
        }
    }

    /// <returns>Whether anything entered.</returns>
    public bool Report(bool withStays)
    {
        var anyEntered = false;
        foreach (var (key, contact) in contacts)
        {
            if (!contact.HasEntered)
                news.Add((contact, ContactPhase.Enter));
            else if (contact.IsTouching && withStays)
                news.Add((contact, ContactPhase.Stay));
            if (!contact.IsTouching && !contact.IsParting)
                news.Add((contact, ContactPhase.Exit));

            anyEntered |= !contact.HasEntered;
            if (contact.IsTouching && !contact.IsParting && !contact.IsVoid)
                At(key).HasEntered = true;
            else
                contacts.Remove(key);
        }

        // Listeners are told only now, because what they do changes the contacts.
        foreach (var (contact, phase) in news)
        {
            if (!contact.IsVoid)
                Listeners.Tell(contact, phase);
        }

        news.Clear();
        return anyEntered;
    }

    private ref Contact At((int, int) key) => ref CollectionsMarshal.GetValueRefOrNullRef(contacts, key);
}
