#!/usr/bin/env bash
# Regenerates the desktop's subset fonts from Debian's Noto packages:
#   apt-get install -y fonts-noto-core fonts-noto-cjk python3-fonttools
# Whole Unicode ranges are kept for the alphabets, so a small change of wording needs no rebuild here; on top,
# every character of the game's text table goes in, so a new word never shows a missing-glyph box (Chinese
# keeps the common hanzi plus the table's own). Run it again after adding texts; a desktop test checks it.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
out="$here/../src/Nightlock.Desktop/Fonts"
core=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto
cjk_simplified_chinese=2 # face index of "Noto Sans CJK SC" in the collection

# pyenv or venv pythons usually lack fontTools; Debian's package installs it for /usr/bin/python3.
python=""
for candidate in /usr/bin/python3 python3; do
    if "$candidate" -c "import fontTools.subset" 2>/dev/null; then python="$candidate"; break; fi
done
if [[ -z "$python" ]]; then
    echo "subset-fonts: no python3 with fontTools; apt-get install -y python3-fonttools" >&2
    exit 1
fi
for source in "$core/NotoSans-Regular.ttf" "$core/NotoSansArabic-Regular.ttf" \
              "$core/NotoSansDevanagari-Regular.ttf" "$cjk/NotoSansCJK-Regular.ttc"; do
    if [[ ! -f "$source" ]]; then
        echo "subset-fonts: missing $source; apt-get install -y fonts-noto-core fonts-noto-cjk" >&2
        exit 1
    fi
done
mkdir -p "$out"

# Every character the game's texts use, from the text table itself.
table_text="$(mktemp)" table_hanzi="$(mktemp)"
trap 'rm -f "$table_text" "$table_hanzi"' EXIT
dotnet run --project "$here/TextCharacters/TextCharacters.csproj" -c Release > "$table_text"
dotnet run --project "$here/TextCharacters/TextCharacters.csproj" -c Release --no-build -- --han > "$table_hanzi"

latin="U+0020-007E,U+00A0-00FF,U+0100-024F,U+02B0-02FF,U+0300-036F,U+0400-052F,U+1E00-1EFF"
punctuation="U+2000-206F,U+20A0-20C0,U+2116,U+2122,U+2190-2195,U+2212,U+25CC,U+FFFD"
cjk_punctuation="U+0020-007E,U+00A0,U+00B7,U+2010-2027,U+2030,U+3000-303F,U+FF00-FFEF"

subset() { # source output unicodes text-file [extra pyftsubset options]
    local source="$1" output="$2" unicodes="$3" text="$4"
    shift 4
    # Every layout feature stays: Arabic joining and Devanagari conjuncts live in GSUB/GPOS.
    # Hinting goes: the text is drawn antialiased at game sizes, and it is most of the file size.
    "$python" -m fontTools.subset "$source" --output-file="$out/$output" --unicodes="$unicodes" \
        --text-file="$text" --layout-features='*' --no-hinting --name-IDs='0,1,2,3,4,5,6,13,14' "$@"
    echo "$output: $(stat -c %s "$out/$output") bytes"
}

for weight in Regular Bold; do
    subset "$core/NotoSans-$weight.ttf" "NotoSans-$weight.ttf" "$latin,$punctuation" "$table_text"
    subset "$core/NotoSansArabic-$weight.ttf" "NotoSansArabic-$weight.ttf" "*" "$table_text"
    subset "$core/NotoSansDevanagari-$weight.ttf" "NotoSansDevanagari-$weight.ttf" "*" "$table_text"
done
hanzi="$("$python" "$here/gb2312_level1.py")"
subset "$cjk/NotoSansCJK-Regular.ttc" "NotoSansSC-Regular.otf" "$hanzi,$cjk_punctuation" "$table_hanzi" \
    --font-number="$cjk_simplified_chinese"

"$python" "$here/ofl_notice.py" "$out" /usr/share/doc/fonts-noto-core/copyright \
    /usr/share/doc/fonts-noto-cjk/copyright > "$out/OFL.txt"
