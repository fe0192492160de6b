using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Mirrowan.AvatarService.Chain;
using Mirrowan.AvatarService.Dna;
using Mirrowan.StandIn.Chain;

namespace Mirrowan.AvatarService.Tests;

public sealed class ChainTests : IDisposable
{
    const string Prefix = "AmbrelSmartContractManager- ";
    const string ReadFailed = Prefix + "Failed to read tokens: ";

    readonly Rig rig = new();

    TokenContract Avatars => rig.StandIn.Node.Avatars;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_demo_player_owns_all_five_cats_under_their_whole_token_ids()
    {
        var cats = rig.LoadCats();

        Assert.Equal(["zombie", "glasses", "mexico", "potter", "dracula"], cats.Select(cat => cat.CatType));
        Assert.Equal(DemoPlayer.Avatars.Select(token => token.Id), cats.Select(rig.Core.SmartContract.GetAssetId));
        // A cat that was not loaded, or none at all, has the id -1 instead of raising an
        // exception.
        Assert.Equal(["3", "-1", "-1"], new[] { cats[0], new Cat(), null }.Select(rig.Core.GetAssetId));
        Assert.Empty(rig.Log);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_list_costs_one_call_and_two_for_each_token_in_order(int owned)
    {
        // A call's argument is 64 hexadecimal digits. BigInteger puts a zero before a number whose
        // top bit is set, which would make 65, so only the last 64 are kept.
        static string Word(object number) => $"{number:x64}"[^64..];
        var owner = DemoPlayer.Address[2..].ToLowerInvariant().PadLeft(64, '0');
        var tokens = DemoPlayer.Avatars.TakeLast(owned).ToList();
        // The first token belongs to the contract itself, so it must show up neither in the
        // player's count nor in the indexes, which run from 0 over the player's own tokens.
        Avatars.Tokens = [DemoPlayer.Avatars[0] with { Owner = Avatars.Address }, .. tokens];

        Assert.Equal(owned, rig.LoadCats().Count);

        var calls = rig.Traffic.To(Service.Node).Select(request => JsonElement.Parse(request.Body).GetProperty("params").GetRawText());
        // One call with the owner alone comes first, then for each token one with owner and index
        // and one with the token's id: 1 call for no tokens, 7 for three.
        var expected = tokens.SelectMany((token, index) => new[] { $"2f745c59{owner}{Word(index)}", $"c87b56dd{Word(token.Id)}" })
            .Prepend($"70a08231{owner}")
            .Select(call => $$"""[{"from":"{{DemoPlayer.Address}}","to":"{{Avatars.Address}}","data":"0x{{call}}"},"latest"]""");
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void Items_come_from_their_own_contract()
    {
        var items = rig.Await<List<AmbrelDnaDefaultItem>>(done => rig.Core.GetUserItems(DemoPlayer.User, rig.Core.DefaultItemFilter, done));

        Assert.Equal(
            "classical_element: Fire | damage_nd: 40 | range_nd: 3 | power_nd: 17 | magical_exp: 7 | weapon_material: Obsidian | " +
            "primary_color: RGBA(0.541, 0.353, 0.169, 1.000) | secondary_color: RGBA(0.188, 0.188, 0.251, 1.000)",
            Assert.Single(items).ToString());
    }

    [Theory]
    [InlineData(Fault.Error, "", "500")]
    [InlineData(Fault.Rubbish, "<html>", "invalid")]
    [InlineData(Fault.Rubbish, "{}", "no result")]
    [InlineData(Fault.Rubbish, """{"error":{"code":-32005,"message":"slow down"}}""", "slow down")]
    [InlineData(Fault.Rubbish, """{"result":"0x"}""", "too short")]
    public void A_broken_node_ends_that_read_only(Fault fault, string rubbish, string reason)
    {
        rig.Traffic.Break(Service.Node, fault, rubbish);

        Assert.Contains(reason, FailedRead());

        // The same rig reads again once the fault is lifted, which shows that a failed read leaves
        // nothing behind that blocks the next.
        rig.Traffic.Break(Service.Node, Fault.None);
        Assert.Equal(5, rig.LoadCats().Count);
    }

    [Theory]
    [InlineData("a5", "The DNA rule \"primary_color\" cannot cut 24 bits")]
    [InlineData("https://example.com/9.json", "Character 'h' at index '0' is not valid")]
    [InlineData(null, "The node answered error 3: execution reverted")]
    public void An_unreadable_token_costs_that_token_alone(string? dna, string reason)
    {
        // The bad token stands between two good ones, so the test also shows that reading goes on
        // after it. "a5" gives 8 bits where the colour rule wants 24, and the address is refused
        // at its first letter because DNA must be hexadecimal.
        Avatars.Tokens = [DemoPlayer.Avatars[0], DemoPlayer.Avatars[1] with { Dna = dna }, DemoPlayer.Avatars[2]];

        var cats = rig.LoadCats();

        Assert.Equal(["zombie", "mexico"], cats.Select(cat => cat.CatType));
        Assert.Equal([3, 27], cats.Select(rig.Core.SmartContract.GetAssetId));
        Assert.StartsWith(Prefix + "Skipped token 9: " + reason, Assert.Single(rig.Warnings));
        Assert.Empty(rig.Errors);
    }

    // The last is -1 in a word of 256 bits, as a node that answers with a negative count sends it.
    [Theory]
    [InlineData("10000")]
    [InlineData("2147483647")]
    [InlineData("115792089237316195423570985008687907853269984665640564039457584007913129639935")]
    public void A_count_beyond_the_tokens_listed_is_not_followed(string balance)
    {
        // Only the count is false; the contract still lists five tokens, so the indexes from 5 on
        // are refused.
        Avatars.Balance = BigInteger.Parse(balance, CultureInfo.InvariantCulture);

        Assert.Equal(5, rig.LoadCats().Count);

        Assert.Equal(
            [
                Prefix + $"The node counts {balance} tokens; only the first 500 are read",
                .. new[] { 5, 6, 7 }.Select(index => Prefix + $"Skipped the token at index {index}: The node answered error 3: execution reverted"),
                Prefix + "The node failed 3 tokens in a row; the rest are not read",
            ],
            rig.Warnings);
        // One call for the count, two for each of the five cats, and three index lookups that fail
        // before there is an id to ask about: 14 in all.
        Assert.Equal(1 + 2 * 5 + 3, rig.Traffic.To(Service.Node).Count);
    }

    [Fact]
    public void A_collection_is_read_up_to_its_bound()
    {
        const int owned = AmbrelSmartContractManager.MaxTokensRead + 100;
        // The ids differ, so the order can be checked, while the DNA repeats the five demo cats so
        // that each token decodes. Ids 0 to 499 come back and the last hundred are left.
        Avatars.Tokens = [.. Enumerable.Range(0, owned).Select(id => DemoPlayer.Avatars[id % 5] with { Id = id })];

        var cats = rig.LoadCats();

        Assert.Equal(
            Enumerable.Range(0, AmbrelSmartContractManager.MaxTokensRead),
            cats.Select(cat => (int)rig.Core.SmartContract.GetAssetId(cat)));
        Assert.Equal([Prefix + $"The node counts {owned} tokens; only the first 500 are read"], rig.Warnings);
    }

    [Theory]
    [InlineData("0x0000000000000000000000000000000000000000000000000000000000000001", 1)]
    [InlineData("0xffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff", 3)]
    public void A_node_that_answers_every_call_with_one_word_gives_no_avatar_and_says_why(string word, int skipped)
    {
        // The one word passes as a count and as a token id, but is too short for a token's DNA. A
        // count of 1 therefore gives one skipped token; the huge count gives three, after which
        // the run of failures ends the reading.
        rig.Traffic.Break(Service.Node, Fault.Rubbish, $$"""{"result":"{{word}}"}""");

        Assert.Empty(rig.LoadCats());

        // Lines are counted by their ending because the huge count brings other warnings too.
        Assert.Equal(skipped, rig.Warnings.Count(line => line.EndsWith(": The contract's reply is too short.", StringComparison.Ordinal)));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_hanging_node_holds_up_nothing_else_and_times_out()
    {
        rig.Traffic.Break(Service.Node, Fault.Hang);
        rig.Core.GetUserAvatars<Cat>(DemoPlayer.User, Rig.CatFilter, _ => Assert.Fail("No list."));
        // The request must have reached the node before the clock moves, or the seconds below
        // would not be measured against it.
        rig.PumpUntil(() => rig.Traffic.To(Service.Node).Count == 1);

        // The timeout is 15 seconds: at 14 the read is still pending without an error and a login
        // goes through, and one more second ends it.
        rig.Time.Advance(TimeSpan.FromSeconds(14));
        rig.LogIn();
        Assert.Empty(rig.Errors);

        rig.Time.Advance(TimeSpan.FromSeconds(1));
        rig.PumpUntil(() => rig.Errors.Contains(ReadFailed + "Request timeout"));
    }

    /// <summary>
    /// A key is taken compressed in 33 bytes, in capitals behind 0x, or whole in 65 bytes with both
    /// coordinates. The comparison minds case, so the capitals that form an address's checksum must
    /// be right as well.
    /// </summary>
    [Theory]
    [InlineData("0279be667ef9dcbbac55a06295ce870b07029bfcdb2dce28d959f2815b16f81798", "0x7E5F4552091A69125d5DfCb7b8C2659029395Bdf")]
    [InlineData("0x02C6047F9441ED7D6D3045406E95C07CD85C778E4B8CEF3CA7ABAC09B95C709EE5", "0x2B5AD5c4795c026514f8317c7a215E218DcCD6cF")]
    [InlineData(
        "04f9308a019258c31049344f85f89d5229b531c845836f99b08601f113bce036f9" +
        "388f7b0f632de8140fe337e62a37f3566500a99934c2231b6cb9fd7584b8e672",
        "0x6813Eb9362372EEF6200f3b1dbC3f819671cBA69")]
    public void The_private_keys_1_2_and_3_have_their_published_addresses(string publicKey, string address) =>
        Assert.Equal(address, WalletAddress.Of(publicKey));

    [Theory]
    [InlineData("")]
    [InlineData("020000000000000000000000000000000000000000000000000000000000000005")]
    public void A_key_that_is_no_point_of_the_curve_fails_before_any_call(string publicKey)
    {
        Assert.StartsWith(ReadFailed, FailedRead(new AmbrelUser(publicKey)));
        Assert.Empty(rig.Traffic.To(Service.Node));
    }

    /// <summary>
    /// Starts a read that must fail and returns the error it logs; a list handed to the callback
    /// fails the test.
    /// </summary>
    string FailedRead(AmbrelUser? user = null)
    {
        rig.Core.GetUserAvatars<Cat>(user ?? DemoPlayer.User, Rig.CatFilter, _ => Assert.Fail("No list."));
        return rig.AwaitError();
    }
}
