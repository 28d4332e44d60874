namespace Brimlock.Tests;

public sealed class ChannelTests
{
    [Theory]
    [InlineData("", true, "著作权人：A  软著登记号：B")]
    [InlineData("", false, "著作权人：A\n软著登记号：B")]
    [InlineData("E", true, "著作权人：A  软著登记号：B\n出版单位：C  审批文号：D  出版物号：E")]
    [InlineData("E", false, "著作权人：A  软著登记号：B\n出版单位：C  审批文号：D  出版物号：E")]
    public void TheRightsNoticeGrowsWithAPublicationNumber(string publication, bool oneLine, string notice)
    {
        string record = $$"""{"ZZQR":"A","RZDJNum":"B","CBDW":"C","SPWH":"D","CBWH":"{{publication}}"}""";
        using TestRun run = new RecordingPlugin { AppRecord = record }.Start();

        Assert.Equal(notice, ChannelManager.GetCopyright(oneLine));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("bm90IGEgcGljdHVyZQ==")]
    public void ABadLogoAndAnAddressThatIsNotOnTheWebAreLoggedAndSkipped(string logo)
    {
        var web = new SilentWebClient();
        var plugin = new RecordingPlugin { Logo = [logo], AppRecord = """{"AGEURL":"file:///age","GAMENAME":"G"}""" };
        using TestRun run = plugin.Start(new Devices { Web = web });

        Assert.Null(ChannelManager.GetGameLoGo());
        Assert.Empty(web.Requests);
        Assert.Equal(2, run.LogLines.Count(line => line.Contains("skipped")));
        Assert.Equal("G", ChannelManager.GetGameName());
    }
}
