#!/usr/bin/env bash
# Publishes a self-contained build, with its assets and licence notices, as artifacts/release/parapet-RUNTIME.tar.gz.
# Usage: tools/publish.sh [RUNTIME]    (linux-x64 unless given)
set -euo pipefail
cd "$(dirname "$0")/.."
runtime=${1:-linux-x64}
name=parapet-$runtime
out=artifacts/release

rm -rf "${out:?}/$name"
dotnet publish src/desktop -c Release -r "$runtime" --self-contained -o "$out/$name" \
    -p:PublishSingleFile=true -p:PublishReadyToRun=true -p:DebugType=none
cp README.md NOTICES.md "$out/$name/"
tar -C "$out" -czf "$out/$name.tar.gz" "$name"
echo "$out/$name.tar.gz"
