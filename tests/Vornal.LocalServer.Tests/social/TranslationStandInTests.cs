using System.Net;
using System.Net.Http;
using System.Security.Cryptography;
using System.Text.Json;
using Task = System.Threading.Tasks.Task;

namespace Vornal.LocalServer.Tests;

public class TranslationStandInTests
{
    [Theory]
    [InlineData("/translate_a/single?client=gtx&sl=auto&tl=tr&dt=t&q=Hello+%7B1%7D+%22world%22", HttpStatusCode.OK)]
    [InlineData("/translate_a/other?q=Hello", HttpStatusCode.NotFound)]
    public async Task It_answers_the_service_s_path_over_https_with_the_text_marked(string path, HttpStatusCode status)
    {
        using var standIn = TranslationStandIn.Start();
        using var client = new HttpClient(
            new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions = new()
                {
                    RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                        Convert.ToHexString(certificate!.GetCertHash(HashAlgorithmName.SHA256))
                        == standIn.CertificateHash,
                },
            }
        );

        using var answer = await client.GetAsync(new Uri($"https://{standIn.Host}{path}"));

        Assert.Equal(status, answer.StatusCode);
        // Any other path gets a 404, whose body is not examined.
        if (status != HttpStatusCode.OK)
            return;
        using var json = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        // The query decodes to Hello {1} "world", and tl=tr supplies the mark in front.
        Assert.Equal("[tr] Hello {1} \"world\"", json.RootElement[0][0][0].GetString());
        Assert.Equal(1, standIn.Answered);
    }

    [Fact]
    public async Task A_client_that_trusts_only_known_certificates_is_refused()
    {
        using var standIn = TranslationStandIn.Start();
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // The TLS handshake fails before a request is sent, so nothing is counted as answered.
        await Assert.ThrowsAsync<HttpRequestException>(() =>
            client.GetAsync(new Uri($"https://{standIn.Host}{TranslationStandIn.Path}?q=x"))
        );
        Assert.Equal(0, standIn.Answered);
    }
}
