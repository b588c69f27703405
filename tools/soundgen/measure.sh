#!/usr/bin/env bash
# Prints length, peak and loudness (RMS in dBFS) of every generated sound, and the total size.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
cd "$here/../../src/Cricket/assets/Sound"
find . -name '*.ogg' | sort | while read -r f; do
    s=$(sox "$f" -n stat 2>&1)
    awk -v f="${f#./}" -v k="$(du -k "$f" | cut -f1)" '
        /^Length/ { len = $3 } /^Maximum amplitude/ { pk = $3 } /^RMS     amplitude/ { rms = $3 }
        END { printf "%-52s %6.2f s  peak %5.2f  rms %6.1f dBFS  %3d KB\n", f, len, pk, (rms > 0 ? 20 * log(rms) / log(10) : -99), k }' <<< "$s"
done
du -sh . | awk '{ print "total " $1 }'
