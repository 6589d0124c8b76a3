/*
 * Turns a country's three-letter code into its two-letter one, by a table of exceptions and
 * otherwise by cutting off the last letter.
 */
namespace Zel.Utils;

public static class CountryCodes
{
    // ISO 3166. Every other country's short code is the start of its long one.
    const string Irregular = """
        ABW:AW AGO:AO ALA:AX AND:AD ARE:AE ARM:AM ATA:AQ ATF:TF ATG:AG AUT:AT BDI:BI BEN:BJ BES:BQ BGD:BD BHS:BS BIH:BA BLR:BY BLZ:BZ
        BRB:BB BRN:BN CAF:CF CHL:CL CHN:CN COD:CD COG:CG COK:CK COM:KM CPV:CV CUW:CW CYM:KY DNK:DK ESH:EH EST:EE FLK:FK FRO:FO FSM:FM
        GIN:GN GLP:GP GNB:GW GNQ:GQ GRD:GD GRL:GL GUF:GF GUY:GY IRL:IE IRQ:IQ ISR:IL JAM:JM KAZ:KZ KOR:KR LBR:LR LBY:LY MAC:MO MAF:MF
        MDG:MG MDV:MV MEX:MX MLT:MT MNE:ME MNP:MP MOZ:MZ MTQ:MQ MYT:YT NIU:NU PAK:PK PCN:PN PLW:PW PNG:PG POL:PL PRK:KP PRT:PT PRY:PY
        PYF:PF SEN:SN SGS:GS SLB:SB SLV:SV SPM:PM SRB:RS SUR:SR SVK:SK SVN:SI SWE:SE SWZ:SZ SYC:SC TCD:TD TKM:TM TUN:TN TUR:TR TUV:TV
        UKR:UA URY:UY WLF:WF
        """;

    /// <summary>Empty for what is not a code of three letters.</summary>
    public static string ToTwoLetters(string threeLetters)
    {
        // Lower case is refused too: "aut" gives an empty text.
        if (threeLetters.Length != 3 || !threeLetters.All(char.IsAsciiLetterUpper))
            return "";

        // The colon ties the match to a long code, since short ones are followed by a space or a
        // line's end.
        int at = Irregular.IndexOf(threeLetters + ":", StringComparison.Ordinal);
        // "AUT" is listed, so the four characters of "AUT:" are skipped and "AT" is read; "DEU" is
        // not, so it becomes "DE".
        return at < 0 ? threeLetters[..2] : Irregular.Substring(at + 4, 2);
    }
}
