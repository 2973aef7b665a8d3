/*
 * Reads the detail share from a picture's markup, which counts only on the root element and only
 * above 0 and up to 1. A missing or nested attribute quietly gives 1, while 0, 2 or a word gives 1
 * and one error that names the picture.
 */
namespace Tobba.Engine.Tests;

public sealed class PictureDetailTests : EngineTest
{
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path/></svg>""", 1, false)]
    [InlineData("""<svg data-detail="0.5" viewBox="0 0 8 8"/>""", 0.5f, false)]
    [InlineData("""<svg viewBox="0 0 8 8" data-detail = '1'/>""", 1, false)]
    [InlineData("""<svg viewBox="0 0 8 8"><g data-detail="0.5"/></svg>""", 1, false)]
    [InlineData("""<svg data-detail="0" viewBox="0 0 8 8"/>""", 1, true)]
    [InlineData("""<svg data-detail="2" viewBox="0 0 8 8"/>""", 1, true)]
    [InlineData("""<svg data-detail="half" viewBox="0 0 8 8"/>""", 1, true)]
    public void OnlyTheRootMaySoftenAPictureAndOnlyByAShare(string markup, float detail, bool isRefused)
    {
        Assert.Equal(detail, SvgPicture.DetailOf("glow", markup));
        if (isRefused)
            Assert.Contains("glow", Assert.Single(TakeErrors()));
        else
            Assert.Empty(TakeErrors());
    }
}
