using Cricket.Field.Figures;
using Xunit;

namespace Cricket.Tests.Figures;

public sealed class JerseyLabelTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(24)]
    public void A_shirt_name_stays_within_the_back_and_a_short_one_keeps_its_size(int letters)
    {
        const float full = 0.088f;
        float size = JerseyLabel.NameSize(letters, full);
        // Capitals are a little over half their height wide; the shirt's back is 0.4 m across.
        Assert.InRange(letters * 0.58f * size, 0f, 0.4f);
        if (letters <= 6) Assert.Equal(full, size);
        else Assert.True(size < full);
    }
}
