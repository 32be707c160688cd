using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Svg.Skia;

namespace LootLane.Tests;

/// <summary>
/// The picture reader alone, without the check that runs before it at launch: whatever a picture names, and however
/// the name is split or disguised, the reader neither connects anywhere nor opens a file.
/// </summary>
public sealed class PictureReaderTests
{
    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="10" height="10">
        <defs><filter id="f"><feGaussianBlur stdDeviation="1"/></filter></defs>{0}<rect width="10" height="10"/></svg>
        """;

    /// <summary>Each holds {url}, a reference to a part of another picture, or {folder}, where it lies.</summary>
    public static TheoryData<string> Disguises =>
    [
        .. new[] { "fill", "stroke", "filter", "clip-path", "mask", "marker-start", "marker-mid", "marker-end" }
            .SelectMany(property => new[]
            {
                $$"""<path d="M0 0L9 9" {{property}}="url({url})"/>""",
                $$"""<path d="M0 0L9 9" style="{{property}}:url('{url}')"/>""",
                $$"""<style>path { {{property}}: ur<![CDATA[l({url}) }]]></style><path d="M0 0L9 9"/>""",
            }),
        """<use href="{url}"/>""",
        """<use xlink:href="{url}"/>""",
        """<use href="&#x{hex}"/>""",
        """<image href="{url}" width="10" height="10"/>""",
        """<filter id="g"><feImage href="{url}"/></filter><rect width="9" height="9" filter="url(#g)"/>""",
        """<linearGradient id="g" href="{url}"/><rect width="9" height="9" fill="url(#g)"/>""",
        """<pattern id="g" xlink:href="{url}"/><rect width="9" height="9" fill="url(#g)"/>""",
        """<text><textPath href="{url}">a</textPath></text>""",
        """<g xml:base="{folder}/"><use href="reader#f"/><rect fill="url(reader#f)" width="9" height="9"/></g>""",
        """<style>@import url({url});</style>""",
        """<style>@font-face { font-family: a; src: url({url}) }</style><text font-family="a">a</text>""",
        """<style>rect { fill: ur<!-- -->l({url}) }</style>""",
        """<link xmlns="http://www.w3.org/1999/xhtml" rel="stylesheet" href="{url}"/>""",
        """<script href="{url}"/>""",
    ];

    [Theory]
    [MemberData(nameof(Disguises))]
    public async Task Nothing_a_picture_names_is_fetched_or_opened(string reference)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var folder = Directory.CreateTempSubdirectory("loot-lane-outside").FullName;
        var pipe = Path.Combine(folder, "reader");
        using (var mkfifo = Process.Start("mkfifo", pipe)) await mkfifo.WaitForExitAsync();
        try
        {
            string[] urls = [$"http://127.0.0.1:{port}/x.svg#f", new Uri(pipe).AbsoluteUri + "#f"];
            foreach (var url in urls)
            {
                var inside = reference.Replace("{url}", url).Replace("{folder}", new Uri(folder).AbsoluteUri)
                    .Replace("&#x{hex}", string.Concat(url.Select(letter => $"&#x{(int)letter:X};")));

                // A reader that fetched would wait for an answer, and one that opened the pipe, for a writer.
                var reading = Task.Run(() =>
                {
                    using var svg = new SKSvg();
                    Picture.Read(svg, string.Format(Svg, inside));
                });
                try
                {
                    await reading.WaitAsync(TimeSpan.FromSeconds(30));
                }
                catch (TimeoutException)
                {
                    // Lets go of a reader stuck on the pipe.
                    using var writer = Process.Start("timeout", ["1", "sh", "-c", $": > '{pipe}'"]);
                    await writer.WaitForExitAsync();
                    throw;
                }
            }

            Assert.False(listener.Pending());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
