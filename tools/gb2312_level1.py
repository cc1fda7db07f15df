#!/usr/bin/env python3
"""Prints the GB2312 level-1 hanzi (rows 16-55, the 3755 most common) as pyftsubset --unicodes."""
import sys


def level1_code_points():
    points = set()
    for lead in range(0xB0, 0xD8):
        for trail in range(0xA1, 0xFF):
            try:
                points.add(ord(bytes([lead, trail]).decode("gb2312")))
            except UnicodeDecodeError:
                pass  # row 55 ends early (0xD7FA..0xD7FE are unassigned)
    return sorted(points)


if __name__ == "__main__":
    points = level1_code_points()
    print(f"{len(points)} hanzi", file=sys.stderr)
    print(",".join(f"U+{p:04X}" for p in points))
