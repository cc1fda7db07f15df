#!/usr/bin/env python3
"""Writes the licence file for the subset fonts: each font's own copyright notice, then the SIL Open
Font License text taken from a Debian copyright file (DEP-5 format)."""
import sys
from pathlib import Path

from fontTools.ttLib import TTFont

OFL_NAMES = ("SIL-1.1", "OFL-1.1")


def licence_text(copyright_file):
    """The body of the stand-alone 'License: SIL-1.1' stanza, unfolded from DEP-5 continuation lines."""
    for stanza in Path(copyright_file).read_text(encoding="utf-8").split("\n\n"):
        lines = stanza.splitlines()
        if lines and lines[0].startswith("License:") and lines[0].split(":", 1)[1].strip() in OFL_NAMES:
            body = [line[1:] for line in lines[1:]]
            if body:
                return "\n".join("" if line == "." else line for line in body)
    return None


def main(fonts_dir, copyright_files):
    print("The fonts in this folder are subsets of Noto fonts, made by tools/subset-fonts.sh from")
    print("Debian's fonts-noto-core and fonts-noto-cjk packages. They are licensed under the SIL Open")
    print("Font License, Version 1.1, reproduced below.\n")
    for font_file in sorted(Path(fonts_dir).glob("*.[ot]tf")):
        print(f"{font_file.name}: {TTFont(font_file)['name'].getDebugName(0)}")
    print()
    # The formal header of the licence ("SIL OPEN FONT LICENSE Version 1.1 ...") is in some files only.
    texts = [text for text in map(licence_text, copyright_files) if text]
    if not texts:
        sys.exit("ofl_notice: no SIL Open Font License stanza in " + ", ".join(copyright_files))
    print(max(texts, key=lambda text: "SIL OPEN FONT LICENSE" in text))


if __name__ == "__main__":
    main(sys.argv[1], sys.argv[2:])
