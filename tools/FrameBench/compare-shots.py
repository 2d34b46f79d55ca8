#!/usr/bin/env python3
"""Compares PNG screenshots pixel by pixel: two files, or every PNG of one folder against the
same name in another. Prints, per picture, how many pixels differ and by how much at most (in
levels of 0..255 of any colour channel). Exit code 1 when any picture differs by more than
--tolerance levels (0 by default). Reads the 8-bit RGB/RGBA non-interlaced PNGs raylib writes."""
import os, struct, sys, zlib


def read_png(path):
    data = open(path, 'rb').read()
    if data[:8] != b'\x89PNG\r\n\x1a\n':
        raise ValueError(f"{path}: not a PNG")
    pos, idat = 8, b''
    width = height = bpp = 0
    while pos < len(data):
        n, kind = struct.unpack('>I4s', data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + n]
        if kind == b'IHDR':
            width, height, depth, ctype, _, _, interlace = struct.unpack('>IIBBBBB', body)
            if depth != 8 or interlace != 0 or ctype not in (2, 6):
                raise ValueError(f"{path}: only 8-bit RGB/RGBA non-interlaced PNGs are read")
            bpp = 3 if ctype == 2 else 4
        elif kind == b'IDAT':
            idat += body
        pos += 12 + n
    raw = zlib.decompress(idat)
    stride = width * bpp
    rows, prev, i = [], bytearray(stride), 0
    for _ in range(height):
        kind, line = raw[i], bytearray(raw[i + 1:i + 1 + stride])
        i += 1 + stride
        for x in range(stride):
            a = line[x - bpp] if x >= bpp else 0
            b = prev[x]
            c = prev[x - bpp] if x >= bpp else 0
            if kind == 1:
                line[x] = (line[x] + a) & 255
            elif kind == 2:
                line[x] = (line[x] + b) & 255
            elif kind == 3:
                line[x] = (line[x] + (a + b) // 2) & 255
            elif kind == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[x] = (line[x] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(bytes(line))
        prev = line
    return width, height, bpp, rows


def compare(first, second):
    """(differing pixels, largest channel difference, pixels), or None when the sizes differ."""
    w1, h1, b1, r1 = read_png(first)
    w2, h2, b2, r2 = read_png(second)
    if (w1, h1) != (w2, h2):
        return None
    differing = largest = 0
    for y in range(h1):
        if r1[y] == r2[y]:
            continue
        for x in range(w1):
            p, q = r1[y][x * b1:x * b1 + 3], r2[y][x * b2:x * b2 + 3]
            if p != q:
                differing += 1
                largest = max(largest, max(abs(p[k] - q[k]) for k in range(3)))
    return differing, largest, w1 * h1


def main(args):
    tolerance = 0
    if '--tolerance' in args:
        k = args.index('--tolerance')
        tolerance = int(args[k + 1])
        args = args[:k] + args[k + 2:]
    if len(args) != 2:
        print(__doc__)
        return 2
    a, b = args
    pairs = [(a, b)] if os.path.isfile(a) else [
        (os.path.join(a, n), os.path.join(b, n)) for n in sorted(os.listdir(a)) if n.endswith('.png') and os.path.exists(os.path.join(b, n))]
    failed = False
    for p, q in pairs:
        result = compare(p, q)
        name = os.path.basename(p)
        if result is None:
            print(f"{name}: sizes differ")
            failed = True
            continue
        differing, largest, total = result
        print(f"{name}: {differing} of {total} pixels differ" + (f", by at most {largest}" if differing else ""))
        failed |= largest > tolerance
    return 1 if failed else 0


if __name__ == '__main__':
    sys.exit(main(sys.argv[1:]))
