/*
 * Writes one layout file per hairdo under the assets folder given as the sole argument; any other
 * argument list prints the usage and returns 2.
 */
using Zimo.Art.Hair;
using Zimo.Hairstyles;

if (args is not [var assets])
{
    Console.Error.WriteLine("usage: hairstyles ASSETS    write the six children's hair layouts");
    return 2;
}

// The place in this array sets the file number, counted from 1, so reordering gives children each
// other's hair.
Hairdo[] hairdos = [Styles.LongAndStraight(), Styles.Bob(), Styles.Waves(), Styles.Afro(), Styles.Bunches(), Styles.Quiff()];
foreach ((int index, Hairdo hairdo) in hairdos.Index())
{
    string file = LayoutStrand.FileOf(assets, index + 1);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    LayoutStrand.Write(file, hairdo.Layout());
}

return 0;
