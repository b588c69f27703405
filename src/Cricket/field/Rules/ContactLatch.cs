namespace Cricket.Field.Rules;

/// <summary>
/// Lets each kind of contact act once per ball. A replay feeds the saved contact again on every frame past
/// its z, and a contact acted on twice would deflect, appeal or hit the ball a second time.
/// </summary>
public sealed class ContactLatch
{
    private bool _bat, _bowled, _pads;

    /// <summary>True the first time a kind of contact is met this ball; false after, and for no contact.</summary>
    public bool TryEnter(Contact contact)
    {
        ref bool seen = ref _bat;
        switch (contact)
        {
            case Contact.Bat: seen = ref _bat; break;
            case Contact.Bowled: seen = ref _bowled; break;
            case Contact.Pads: seen = ref _pads; break;
            default: return false;
        }
        if (seen) return false;
        seen = true;
        return true;
    }

    public void Reset() => _bat = _bowled = _pads = false;
}
