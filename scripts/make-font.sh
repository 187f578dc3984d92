#!/usr/bin/env bash
# Rebuilds assets/fonts/creakhouse-ui.otf: the glyphs of every text the game shows. Latin, Cyrillic and the
# usual signs come from Noto Sans; kana, kanji and the Japanese punctuation from Noto Sans CJK JP (face 0 of
# NotoSansCJK-Regular.ttc, which lacks Turkish ı ğ ş İ Ş). Both are under the SIL Open Font Licence (OFL.txt).
# Needs: apt-get install -y fonts-noto-core fonts-noto-cjk python3-fonttools   (and the .NET SDK)
# Run it again whenever a text of the game changes; the font test fails until you do.
set -euo pipefail

repo=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
latin_font=${NOTO_SANS_TTF:-/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf}
cjk_font=${NOTO_CJK_TTC:-/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc}
out="$repo/assets/fonts/creakhouse-ui.otf"
# Debian's python has fontTools; another python3 first on PATH may not.
python=/usr/bin/python3

[ -f "$latin_font" ] || { echo "missing $latin_font: apt-get install -y fonts-noto-core" >&2; exit 1; }
[ -f "$cjk_font" ] || { echo "missing $cjk_font: apt-get install -y fonts-noto-cjk" >&2; exit 1; }
"$python" -c "import fontTools.subset, fontTools.merge" 2>/dev/null || { echo "missing fontTools: apt-get install -y python3-fonttools" >&2; exit 1; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
texts="$work/all-texts.txt"

# 1. Every cell of the text table, in all six languages, printed by the game's own code.
mkdir -p "$work/dump"
cat > "$work/dump/dump-texts.cs" <<CS
#:project $repo/src/Game/Game.csproj
foreach (var (_, _, text) in Creakhouse.Game.Text.TextTableLanguages.AllCells()) System.Console.WriteLine(text);
CS
(cd "$work/dump" && DOTNET_CLI_TELEMETRY_OPTOUT=1 dotnet run dump-texts.cs) > "$texts"

# 2. Every string literal in the game's and the engine's code (button captions, signs, the overlay's words).
"$python" - "$repo/src" >> "$texts" <<'PY'
import pathlib, re, sys
literal = re.compile(r'"((?:[^"\\\n]|\\.)*)"')
for path in sorted(pathlib.Path(sys.argv[1]).rglob("*.cs")):
    if "/obj/" in str(path) or "/bin/" in str(path):
        continue
    for m in literal.finditer(path.read_text(encoding="utf-8")):
        print(m.group(1))
PY

# 3. Whole alphabets and the usual punctuation, so a new word in any of the six languages still draws.
"$python" - >> "$texts" <<'PY'
ranges = [
    (0x20, 0x7E),      # ASCII
    (0xA0, 0x17F),     # Latin-1 and Latin Extended-A (German, Spanish, Turkish)
    (0x400, 0x45F),    # Cyrillic
    (0x2010, 0x2027),  # dashes, quotes, bullet, ellipsis
    (0x3000, 0x303F),  # Japanese punctuation
    (0x3041, 0x3096),  # Hiragana
    (0x30A0, 0x30FF),  # Katakana
    (0xFF01, 0xFF5E),  # full-width forms
]
extra = "№€™←↑→↓×÷°±"
print("".join(chr(c) for a, b in ranges for c in range(a, b + 1)) + extra)
PY

# 4. Cut both fonts down, give the Japanese part quadratic outlines like the Latin one, and join them.
"$python" - "$texts" "$latin_font" "$cjk_font" "$out" <<'PY'
import sys
from fontTools.merge import Merger
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.subset import Options, Subsetter
from fontTools.ttLib import TTFont, newTable

texts, latin_path, cjk_path, out = sys.argv[1:]
wanted = {ord(c) for c in open(texts, encoding="utf-8").read() if c not in "\r\n\t"}

def subset(path, number, codepoints):
    options = Options()
    options.layout_features = []
    options.hinting = False
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    font = TTFont(path, fontNumber=number, recalcTimestamp=False)
    subsetter = Subsetter(options)
    subsetter.populate(unicodes=codepoints)
    subsetter.subset(font)
    return font

def to_quadratic(font):
    glyph_order = font.getGlyphOrder()
    glyph_set = font.getGlyphSet()
    glyf = newTable("glyf")
    glyf.glyphOrder = glyph_order
    glyf.glyphs = {}
    for name in glyph_order:
        pen = TTGlyphPen(glyph_set)
        glyph_set[name].draw(Cu2QuPen(pen, 1.0, reverse_direction=True))
        glyf.glyphs[name] = pen.glyph()
    font["loca"] = newTable("loca")
    font["glyf"] = glyf
    for tag in ("CFF ", "VORG", "vhea", "vmtx", "GSUB", "GPOS"):
        if tag in font:
            del font[tag]
    maxp = newTable("maxp")
    maxp.tableVersion = 0x00010000
    for field in ("maxZones", "maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
                  "maxStackElements", "maxSizeOfInstructions", "maxComponentElements"):
        setattr(maxp, field, 0)
    maxp.maxZones = 1
    font["maxp"] = maxp
    post = font["post"]
    post.formatType = 2.0
    post.extraNames = []
    post.mapping = {}
    post.glyphOrder = glyph_order
    font.sfntVersion = "\x00\x01\x00\x00"
    return font

latin_cmap = TTFont(latin_path, lazy=True).getBestCmap()
latin_part = {c for c in wanted if c in latin_cmap}
cjk_part = wanted - latin_part
work = out + ".parts"
latin = subset(latin_path, -1, latin_part)
for tag in ("GSUB", "GPOS", "GDEF"):
    if tag in latin:
        del latin[tag]
latin.save(work + ".latin.ttf")
to_quadratic(subset(cjk_path, 0, cjk_part)).save(work + ".cjk.ttf")
merged = Merger().merge([work + ".latin.ttf", work + ".cjk.ttf"])
# The same texts give the same file: the dates are the source fonts', not the build's.
merged.recalcTimestamp = False
merged["head"].created = latin["head"].created
merged["head"].modified = latin["head"].modified
merged.save(out)
import os
for part in (".latin.ttf", ".cjk.ttf"):
    os.remove(work + part)
missing = sorted(c for c in wanted if c not in merged.getBestCmap())
print(f"{len(wanted)} characters asked for; not in either font: " + (" ".join(f"U+{c:04X}" for c in missing) or "none"))
PY
echo "wrote $out ($(stat -c %s "$out") bytes)"
